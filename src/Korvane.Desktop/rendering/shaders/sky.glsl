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
    vec4 banks = texture(noise, overhead * 0.17 + time * vec2(0.0012, 0.0005));
    vec4 puffs = texture(noise, overhead.yx * 0.43 + time * vec2(0.0011, 0.0034));
    float depth = banks.b * 0.8 + puffs.b * 0.2 - (0.74 - 0.42 * cloudCover);
    float cloud = smoothstep(0.0, 0.04, depth) * smoothstep(0.01, 0.14, direction.y);

    // A cloud is bright at its rim, on top, which is the side towards the viewer's zenith, and on the side facing the sun.
    float lit = saturate(0.98 + dot(banks.rg - 0.5, 0.8 * direction.xz - 0.4 * toSun.xz) - 3.4 * depth);
    vec3 vapour = mix(cloudShade, cloudLight.rgb, lit) + sunGlow.rgb * (0.3 * lit * lobe(sunward, 30.0));
    pixel = vec4(mix(sky, vapour, cloud * 0.94), 1.0);
}
#endif
