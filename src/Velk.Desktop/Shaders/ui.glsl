// The triangles of a canvas, on the screen or in the world.

PASSED vec2 uv;
PASSED vec4 paint;

#ifdef VERTEX
layout(location = 0) in vec2 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;

uniform mat4 canvasToClip;
uniform vec4 clip;      // left, bottom, right, top
uniform vec4 traits;    // 1 when the picture's rows run upwards

void main() {
    uv = vec2(inUv.x, abs(traits.x - inUv.y));
    paint = vec4(inColor.rgb, 1.0) * inColor.a;
    gl_Position = toOpenGl(canvasToClip * vec4(inPosition, 0.0, 1.0));
    gl_ClipDistance[0] = inPosition.x - clip.x;
    gl_ClipDistance[1] = inPosition.y - clip.y;
    gl_ClipDistance[2] = clip.z - inPosition.x;
    gl_ClipDistance[3] = clip.w - inPosition.y;
}
#else
uniform sampler2D picture;

out vec4 result;

void main() {
    result = texture(picture, uv) * paint;
}
#endif
