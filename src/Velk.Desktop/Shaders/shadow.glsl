// Depth alone, as the sun sees it.

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;

uniform mat4 localToShadow;

void main() {
    gl_Position = toOpenGl(localToShadow * vec4(inPosition, 1.0));
}
#else
void main() {}
#endif
