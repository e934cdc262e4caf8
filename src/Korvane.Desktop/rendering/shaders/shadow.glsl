// Depth alone, as the sun sees it.
#ifdef VERTEX
void main() { gl_Position = worldToShadow * vec4(worldPosition(), 1.0); }
#else
void main() { }
#endif
