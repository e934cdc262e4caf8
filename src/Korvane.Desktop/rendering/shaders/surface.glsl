// Solid, lit meshes. Faces are flat, so each vertex works out its colour in and out of the sun and a pixel only chooses.
// Fog is worked out there too: it changes too slowly to tell, and a software renderer feels every step that a pixel takes.
// Faces that run across strata are the exception: the paint changes from band to band, so their pixels light themselves,
// and the vertices hand on no more than where they are, their colour and the face's normal. Such faces are matt.
#ifdef STRATA
VARYING vec3 place;
VARYING vec3 ownColor;
// The normal, and in w how much of the colour is the vertex's own rather than a tint on its band.
flat VARYING vec4 normalAndOwnShare;

// Strata.MostBands less one, and Strata.MostBands. Tops that a map leaves unused lie above everything.
uniform float strataTops[15];
uniform vec3 strataPaints[16];
#else
VARYING vec4 sunny;
VARYING vec3 shaded;
VARYING vec3 shadowPlace;
#ifdef GLOSSY
VARYING vec3 lineOfSight;
VARYING vec4 normalAndGloss;
#endif
#endif
#ifdef GLINT
VARYING vec3 uvAndBand;
#endif

uniform vec4 tint;
uniform vec4 flash;

// x and y turn the mesh's own x into a distance from the band; z is the band's strength.
uniform vec4 band;

// A face's colour out of the sun and in it, hazed by the fog; the sunny one carries in alpha how far it shows through the
// last of the fog.
void light(vec3 paint, vec3 n, vec3 sight, float glow, out vec3 inShade, out vec4 inSun)
{
    float range = length(sight);
    vec3 ahead = sight / range;
    vec3 albedo = toLinear(paint);
    float facing = dot(n, toSun);
    float rim = squared(squared(1.0 - saturate(dot(n, -ahead)))) * (1.0 - n.y * n.y);
    vec3 ambient = mix(groundLight, skyLight, 0.5 + 0.5 * n.y) * (1.0 + 0.22 * facing);
    vec3 fill = albedo * ambient + (albedo + 0.08) * skyLight * 0.5 * rim;
    vec3 direct = albedo * sunLight * lobe(saturate(facing), 0.6);

    // Against the sun, edges catch its colour, which keeps a backlit model from going flat.
    fill += (albedo + 0.1) * sunLight * (0.45 * rim * squared(saturate(dot(ahead, toSun))));

    vec3 haze = skyToward(ahead);
    float fog = fogAt(range);
    inShade = mix(mix(toScreen(fill), paint, glow) + flash.rgb, haze, fog);
    inSun = vec4(mix(mix(toScreen(fill + direct), paint, glow) + flash.rgb, haze, fog), presenceAt(range));
}

// Stepping off the surface keeps it from shadowing itself.
vec3 shadowPlaceOff(vec3 world, vec3 n) { return shadowPlaceOf(world + (1.6 * n + toSun) * shadowTexel); }

#ifdef VERTEX
vec3 worldNormal()
{
    vec3 x = pose[0].xyz, y = pose[1].xyz, z = pose[2].xyz;
    vec3 turned = normal * mat3(cross(y, z), cross(z, x), cross(x, y));
    return normalize(turned) * sign(dot(x, cross(y, z)));
}

void main()
{
    vec3 world = worldPosition();
    vec3 n = worldNormal();
    gl_Position = worldToClip * vec4(world, 1.0);
#ifdef STRATA
    place = world;
    ownColor = color.rgb * tint.rgb;
    normalAndOwnShare = vec4(n, color.a);
#else
    vec3 sight = sightTo(world);
    shadowPlace = shadowPlaceOff(world, n);
    light(color.rgb * tint.rgb, n, sight, finish.y, shaded, sunny);
#ifdef GLOSSY
    lineOfSight = sight;
    normalAndGloss = vec4(n, finish.x * (1.0 - fogAt(length(sight))));
#endif
#endif
#ifdef GLINT
    uvAndBand = vec3(uv, (position.x - 0.35 * position.y) * band.x + band.y);
#endif
}
#else
#ifdef GLOSSY
vec3 polish(vec3 surface, vec3 direction, float sun)
{
    vec3 n = normalize(normalAndGloss.xyz);
    float gloss = normalAndGloss.w;
    vec3 mirrored = reflect(direction, n);
    vec3 surroundings = mix(sqrt(groundLight) * 0.6, skyToward(mirrored), saturate(mirrored.y * 5.0 + 0.6));
    float grazing = squared(squared(1.0 - saturate(dot(n, -direction))));
    float highlight = lobe(saturate(dot(mirrored, toSun)), 8.0 + 50.0 * gloss) * sun * saturate(dot(n, toSun) * 8.0);
    return mix(surface, surroundings, gloss * (0.26 * gloss + 0.5 * grazing)) + sunLight * (highlight * gloss * 0.8);
}
#endif

#ifdef STRATA
vec3 strataPaint(float height)
{
#ifdef FINE
    // Smoothed edges blend two bands across the pixel that their border passes, as they would two faces.
    float blur = max(fwidth(height), 1e-6);
    vec3 paint = strataPaints[0];
    for (int i = 0; i < 15; i++)
        paint += saturate((height - strataTops[i]) / blur + 0.5) * (strataPaints[i + 1] - strataPaints[i]);
    return paint;
#else
    int band = 0;
    for (int i = 0; i < 15; i++)
        band += int(height > strataTops[i]);
    return strataPaints[band];
#endif
}
#endif

void main()
{
#ifdef STRATA
    vec3 n = normalAndOwnShare.xyz;
    vec3 sight = sightTo(place);
    vec3 paint = ownColor * mix(strataPaint(place.y), vec3(1.0), normalAndOwnShare.w);
    vec3 shaded;
    vec4 sunny;
    light(paint, n, sight, 0.0, shaded, sunny);
    float sun = sunAt(shadowPlaceOff(place, n));
#else
    float sun = sunAt(shadowPlace);
#endif
    vec4 surface = vec4(mix(shaded, sunny.rgb, sun), 1.0);
#ifdef GLOSSY
    surface.rgb = polish(surface.rgb, normalize(lineOfSight), sun);
#endif
#ifdef GLINT
    surface *= texture(picture, uvAndBand.xy);
    surface.rgb += surface.a * band.z * squared(saturate(1.0 - 5.0 * abs(fract(uvAndBand.z + 0.5) - 0.5)));
    if (surface.a < 0.004) discard;
#endif
    pixel = vec4(surface.rgb, surface.a * sunny.a);
}
#endif
