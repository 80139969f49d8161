// Copies a picture, blurring it along each edge that it finds.

#ifdef VERTEX
void main() {
    gl_Position = vec4(coveringCorner(gl_VertexID), 0.0, 1.0);
}
#else
uniform sampler2D picture;

out vec4 result;

float brightness(ivec2 offset) {
    ivec2 pixel = clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), textureSize(picture, 0) - 1);
    return dot(texelFetch(picture, pixel, 0).rgb, vec3(0.35, 0.5, 0.15));
}

vec4 near(vec2 pixels) {
    return textureLod(picture, (gl_FragCoord.xy + pixels) / vec2(textureSize(picture, 0)), 0.0);
}

void main() {
    result = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
    float rising = brightness(ivec2(1, 1)) - brightness(ivec2(-1, -1));
    float falling = brightness(ivec2(1, -1)) - brightness(ivec2(-1, 1));
    vec2 along = vec2(falling - rising, falling + rising);
    float contrast = max(abs(along.x), abs(along.y));
    if (contrast < 0.06)
        return;

    // The nearer an edge is to level or upright, the longer its steps, and the further the blur must reach.
    along *= min(1.0 / (min(abs(along.x), abs(along.y)) + 0.01), 4.0 / contrast);
    result = (near(along * -0.45) + near(along * -0.15) + near(along * 0.15) + near(along * 0.45)) / 4.0;
}
#endif
