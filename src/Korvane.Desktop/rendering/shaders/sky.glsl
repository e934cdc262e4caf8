// One triangle over the whole picture, just before where solids begin to dissolve, so that nearer ones spare it their pixels.
VARYING vec3 sight;

#ifdef VERTEX
void main()
{
    gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 1.0, 1.0);

    // The rows of the matrix are the camera's right and up, scaled by its zoom.
    mat3 rows = transpose(mat3(worldToClip));
    sight = forward + gl_Position.x * rows[0] / dot(rows[0], rows[0]) + gl_Position.y * rows[1] / dot(rows[1], rows[1]);

    if (fogDensity > 0.0)
    {
        float cornerRange = sqrt(1.0 + 1.0 / dot(rows[0], rows[0]) + 1.0 / dot(rows[1], rows[1]));
        vec4 clip = worldToClip * vec4(eye + forward * (fogStart + dissolveStart / fogDensity) / cornerRange, 1.0);
        gl_Position.z = min(clip.z / clip.w, 1.0);
    }
}
#else
void main()
{
    vec3 direction = normalize(sight);
    float sunward = max(dot(direction, toSun), 0.0);
    float glare = smoothstep(0.99962, 0.99974, sunward) + 0.8 * lobe(sunward, 700.0);
    vec3 sky = mix(skyToward(direction), sunGlow.rgb + 0.55 * glare, saturate(glare) * saturate(direction.y * 60.0));

    // The cloud layer is bent down to the horizon, which keeps far clouds from flattening into stripes.
    vec2 overhead = direction.xz / (abs(direction.y) + 0.24);
    vec2 place = overhead * 0.2 + time * vec2(0.0012, 0.0005);
    float puffs = 0.24 * texture(noise, overhead.yx * 0.57 + time * vec2(0.0011, 0.0034)).b;
    float threshold = 0.76 - 0.42 * cloudCover + 0.3 * lobe(sunward, 160.0) - puffs;
    float depth = 0.76 * texture(noise, place).b - threshold;
    float cloud = smoothstep(0.0, 0.03, depth) * smoothstep(0.01, 0.14, direction.y);

    // Where more cloud lies higher up the sky, this is its underside.
    float above = 0.76 * texture(noise, place - direction.xz * 0.022 + toSun.xz * 0.006).b - threshold;
    float shade = smoothstep(-0.02, 0.12, above - 0.45 * depth);
    vec3 vapour = mix(cloudLight.rgb, cloudShade, shade) + sunGlow.rgb * (0.25 * lobe(sunward, 30.0));
    pixel = vec4(mix(sky, vapour, cloud * 0.94), 1.0);
}
#endif
