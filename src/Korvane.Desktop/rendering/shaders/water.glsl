// A flat sheet whose waves are all in its shading. Each vertex carries the depth of the water under it in uv.x.
VARYING vec4 sightAndDepth;
VARYING vec4 ripplePlaces;
VARYING vec3 shadowPlace;

uniform vec4 deep;
uniform vec4 shallow;

// xy is the flow; z is one over the depth at which the water has its deep colour.
uniform vec4 scroll;

#ifdef VERTEX
const float swellTile = 310.0;
const float chopTile = 83.0;

void main()
{
    vec3 world = worldPosition();
    sightAndDepth = vec4(sightTo(world), uv.x);

    // The flow wraps at 10, which must come to a whole number of tiles.
    ripplePlaces.xy = world.xz / swellTile + time * vec2(0.006, 0.004);
    ripplePlaces.zw = world.zx / chopTile + scroll.yx * 0.1 + time * vec2(-0.011, -0.019);
    shadowPlace = shadowPlaceOf(world);
    gl_Position = worldToClip * vec4(world, 1.0);
}
#else
float foamAt(float depth, float swell, float chop)
{
    float shore = depth + (chop - 0.5) * 2.2;
    float edge = saturate((1.0 - shore) * 3.0);
    float crest = fract(shore * 0.3 + time * 0.17 + swell * 2.5);
    float breaker = saturate(crest * 14.0) * saturate((0.3 - crest) * 5.0) * saturate(1.25 - depth * 0.25);
    return max(edge, breaker * saturate(chop * 3.0 - 0.6));
}

void main()
{
    float range = length(sightAndDepth.xyz);
    vec3 direction = sightAndDepth.xyz / range;
    float depth = sightAndDepth.w;
    vec4 swell = texture(noise, ripplePlaces.xy);
    vec4 chop = texture(noise, ripplePlaces.zw);
    vec2 slope = (swell.rg - 0.5) * 0.30 + (chop.gr - 0.5) * 0.34;
#ifdef FINE
    slope += (texture(noise, ripplePlaces.zw * 4.0 + time * vec2(0.09, 0.05)).rg - 0.5) * 0.16;
#endif
    vec3 n = normalize(vec3(-slope.x, 1.0, -slope.y));
    float sun = sunAt(shadowPlace + vec3(slope * 0.006, 0.0));

    float deepness = saturate(depth * scroll.z + (swell.b - 0.5) * 0.15);
    vec3 body = mix(shallow.rgb, deep.rgb, deepness * (2.0 - deepness));
    body *= sqrt(min(skyLight + sunLight * toSun.y * (0.25 + 0.75 * sun), 1.0));
    body *= 1.0 - 0.55 * dot(slope, direction.xz) + 0.16 * (swell.b - 0.5);

    vec3 mirrored = reflect(direction, n);
    mirrored.y = abs(mirrored.y);
    float grazing = squared(squared(1.0 - saturate(dot(n, -direction))));
    vec3 water = mix(body, skyToward(mirrored), 0.04 + 0.62 * grazing);
    float sparkle = lobe(max(dot(mirrored, toSun), 0.0), 420.0);
    water = mix(water, mix(sunGlow.rgb, vec3(1.0), 0.7 * sparkle), sun * saturate(0.7 * sparkle + saturate(sparkle * 4.0 - 1.5)));

    float foam = foamAt(depth, swell.b, chop.b);
    water = mix(water, cloudLight.rgb * (0.76 + 0.22 * sun), foam * 0.9);

    float cover = saturate(max(0.45 + depth * 0.14, foam)) * saturate(depth * 5.0 + 0.5);
    pixel = vec4(mix(water, skyToward(direction), fogAt(range)), 1.0) * cover;
}
#endif
