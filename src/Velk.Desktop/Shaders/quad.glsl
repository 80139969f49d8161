// Particles, sprites, lines and blob shadows. The shapes are numbered as in QuadShape.

PASSED vec2 uv;
PASSED vec2 corner;
PASSED vec4 paint;
flat PASSED int shape;

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec3 inCornerAndShape;
layout(location = 3) in vec4 inColor;

void main() {
    uv = inUv;
    corner = inCornerAndShape.xy;
    shape = int(inCornerAndShape.z);
    paint = vec4(inColor.rgb, 1.0) * inColor.a * (1.0 - fogAt(distance(inPosition, eye)));
    gl_Position = toOpenGl(worldToClip * vec4(inPosition, 1.0));
}
#else
uniform sampler2D picture;
uniform vec4 traits;    // 1 when the picture's rows run upwards, and 1 when additive

out vec4 result;

float coverage() {
    float radius = length(corner);
    float edge = fwidth(radius);
    switch (shape) {
        case 1: return fadeOut(1.0 - edge, 1.0, radius);
        case 2: return fadeOut(0.0, 1.0, radius);
        case 3: return fadeOut(0.04, 0.14, abs(radius - 0.85));
        case 4: return fadeOut(0.6, 1.0, sqrt(abs(corner.x)) + sqrt(abs(corner.y)));
        case 5: return fadeOut(0.3, 1.0, abs(corner.y));
        default: return 1.0;
    }
}

void main() {
    result = texture(picture, vec2(uv.x, abs(traits.x - uv.y))) * paint * coverage();
    result.a *= 1.0 - traits.y;
}
#endif
