// Copies a picture, blurring it along each edge that it finds.

#ifdef VERTEX
void main() {
    gl_Position = vec4(coveringCorner(gl_VertexID), 0.0, 1.0);
}
#else
uniform sampler2D picture;

out vec4 result;

vec4 near(vec2 pixels) {
    return textureLod(picture, (gl_FragCoord.xy + pixels) / vec2(textureSize(picture, 0)), 0.0);
}

float brightness(ivec2 offset) {
    ivec2 pixel = clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), textureSize(picture, 0) - 1);
    return texelFetch(picture, pixel, 0).g;
}

void main() {
    float rising = brightness(ivec2(1, 1)) - brightness(ivec2(-1, -1));
    float falling = brightness(ivec2(1, -1)) - brightness(ivec2(-1, 1));
    vec2 along = vec2(falling - rising, falling + rising);
    float contrast = max(abs(along.x), abs(along.y));

    // The nearer an edge is to level or upright, the longer its steps, and the further the blur must reach.
    along *= step(0.04, contrast) / max(min(abs(along.x), abs(along.y)) + 0.01, contrast / 3.0);
    result = (near(along * -0.4) + texelFetch(picture, ivec2(gl_FragCoord.xy), 0) + near(along * 0.4)) / 3.0;
}
#endif
