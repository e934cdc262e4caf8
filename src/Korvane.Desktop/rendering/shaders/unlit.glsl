// Solid meshes that take neither light nor fog.
VARYING vec3 paint;
VARYING vec2 place;

uniform vec4 tint;
uniform vec4 scroll;

#ifdef VERTEX
void main()
{
    paint = color.rgb * tint.rgb;
    place = uv + scroll.xy;
    gl_Position = worldToClip * vec4(worldPosition(), 1.0);
}
#else
void main() { pixel = vec4(paint * texture(picture, place).rgb, 1.0); }
#endif
