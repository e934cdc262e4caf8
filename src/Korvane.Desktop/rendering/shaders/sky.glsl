// One triangle over the whole picture, at the far plane, so that only pixels that nothing covers pay for it.
VARYING vec3 sight;

#ifdef VERTEX
void main()
{
    gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 1.0, 1.0);

    // The rows of the matrix are the camera's right and up, scaled by its zoom.
    mat3 rows = transpose(mat3(worldToClip));
    sight = forward + gl_Position.x * rows[0] / dot(rows[0], rows[0]) + gl_Position.y * rows[1] / dot(rows[1], rows[1]);
}
#else
void main()
{
    vec3 direction = normalize(sight);
    float sunward = max(dot(direction, toSun), 0.0);
    float glare = smoothstep(0.99935, 0.99955, sunward) + 0.75 * lobe(sunward, 900.0);
    vec3 sky = mix(skyToward(direction), mix(sunGlow.rgb, vec3(1.0), 0.7), saturate(glare) * saturate(direction.y * 60.0));

    // The cloud layer is bent down to the horizon, which keeps far clouds from flattening into stripes.
    vec2 overhead = direction.xz / (abs(direction.y) + 0.16);
    vec4 banks = texture(noise, overhead * 0.115 + time * vec2(0.0012, 0.0005));
    vec4 puffs = texture(noise, overhead.yx * 0.41 + time * vec2(0.0011, 0.0034));
    float depth = banks.b * 0.78 + puffs.b * 0.22 - (0.74 - 0.42 * cloudCover);
    float cloud = smoothstep(0.0, 0.045, depth) * smoothstep(0.015, 0.16, direction.y);

    // A cloud is bright on top, which is the side towards the viewer's zenith, and on the side facing the sun.
    vec2 slope = (banks.rg - 0.5) + (puffs.gr - 0.5) * 0.6;
    float lit = saturate(0.92 + dot(slope, 1.3 * direction.xz - 0.7 * toSun.xz) - 2.6 * depth);
    vec3 vapour = mix(cloudShade, cloudLight.rgb, lit) + sunGlow.rgb * (0.3 * lobe(sunward, 30.0));
    pixel = vec4(mix(sky, vapour, cloud * 0.94), 1.0);
}
#endif
