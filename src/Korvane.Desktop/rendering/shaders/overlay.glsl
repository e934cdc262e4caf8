// Everything see-through, already in world space. Colours are premultiplied, so an alpha of 0 adds light.
VARYING vec4 paint;
VARYING vec2 place;

#ifdef VERTEX
void main()
{
    paint = color * (1.0 - squared(fogAt(length(sightTo(position)))));
    place = uv;
    gl_Position = worldToClip * vec4(position, 1.0);
}
#else
void main() { pixel = paint * texture(picture, place); }
#endif
