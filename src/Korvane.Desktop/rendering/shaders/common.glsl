// Prefixed to every shader. The block mirrors ViewUniforms; lights are linear, sky colours are as they appear on screen.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec3 eye;         float perspective;
    vec3 forward;     float time;
    vec3 toSun;       float shadowTexel;
    vec3 sunLight;    float shadowStrength;
    vec3 skyLight;    float fogStart;
    vec3 groundLight; float fogDensity;
    vec4 zenith;
    vec4 horizon;
    vec4 sunGlow;
    vec4 cloudLight;
    vec3 cloudShade;  float cloudCover;
};

float saturate(float x) { return clamp(x, 0.0, 1.0); }
float squared(float x) { return x * x; }

// A cheap stand-in for pow(x, sharpness) on 0..1, with a longer tail.
float lobe(float x, float sharpness) { return x / (sharpness - (sharpness - 1.0) * x); }

vec3 toLinear(vec3 color) { return color * color; }

// Leaves middle tones alone and rolls highlights off, so that sunlit snow and sand keep their facets.
vec3 toScreen(vec3 light)
{
    vec3 square = light * light;
    return sqrt(light * inversesqrt(sqrt(1.0 + 0.75 * square * square)));
}

vec3 sightTo(vec3 world) { return mix(forward, world - eye, perspective); }

// The cloudless sky. Fog takes this colour too, so far land melts into whatever is behind it.
vec3 skyToward(vec3 direction)
{
    float low = squared(squared(1.0 - max(direction.y, 0.0)));
    vec3 gradient = mix(zenith.rgb, horizon.rgb, low);
    float halo = lobe(max(dot(direction, toSun), 0.0), 16.0) * sunGlow.a * (0.55 + 0.45 * low);

    // Half lightening and half mixing: a plain mix of amber into blue passes through mud.
    return mix(gradient, sunGlow.rgb, halo * halo) + (1.0 - gradient) * sunGlow.rgb * sunGlow.rgb * (halo * (1.0 - halo));
}

float fogAt(float range)
{
    float share = saturate((range - fogStart) * fogDensity);
    return share * share * (2.0 - share);
}

// Solids write this as their alpha, and the sky shows through by the rest: the last of the land dissolves into clouds and sun.
const float dissolveStart = 0.72;

float presenceAt(float range) { return 1.0 - smoothstep(dissolveStart, 1.0, (range - fogStart) * fogDensity); }

vec3 shadowPlaceOf(vec3 world) { return (worldToShadow * vec4(world, 1.0)).xyz * 0.5 + 0.5; }

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec3 normal;
layout(location = 4) in vec2 finish;
layout(location = 5) in mat3x4 pose;

vec3 worldPosition() { return vec4(position, 1.0) * pose; }
#else
uniform sampler2D picture;
uniform sampler2D noise;
uniform sampler2DShadow shadowMap;

out vec4 pixel;

// 1 in the sun and 0 in shadow. Shadows fade towards the map's border instead of ending at a line.
float sunAt(vec3 place)
{
#ifdef DISTANT
    return 1.0;
#endif
#ifdef FINE
    float lit = 0.25 * (textureOffset(shadowMap, place, ivec2(-1, 0)) + textureOffset(shadowMap, place, ivec2(1, 0))
        + textureOffset(shadowMap, place, ivec2(0, -1)) + textureOffset(shadowMap, place, ivec2(0, 1)));
#else
    float lit = texture(shadowMap, place);
#endif
    vec3 offCenter = abs(place - 0.5);
    float inside = saturate(10.0 - 20.0 * max(max(offCenter.x, offCenter.y), offCenter.z));
    return 1.0 - (1.0 - lit) * inside * shadowStrength;
}
#endif
