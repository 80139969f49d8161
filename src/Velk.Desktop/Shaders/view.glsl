// What every shader of the world knows about the view that it draws. The layout matches ViewBlock.
// Colours here are linear; squaring and the square root stand in for the sRGB curve.

const int MostLamps = 4;

layout(std140) uniform View {
    mat4 worldToClip;
    mat4 worldToNearShadow;
    mat4 worldToFarShadow;
    vec3 eye;           float seconds;
    vec3 toSun;         float stars;
    vec3 sunColor;      float fogStart;
    vec3 ambientSky;    float fogEnd;
    vec3 ambientGround; float shadowTexel;
    vec3 zenith;        float nearShadowBias;
    vec3 horizon;       float farShadowBias;
    vec2 spread;        int lampCount;         int unused;
    mat4 viewToWorld;
    vec4 lampPlaces[MostLamps];                // position and range
    vec4 lampColors[MostLamps];
};

// The engine's clip space has depth from 0 to 1; OpenGL's runs from -1.
vec4 toOpenGl(vec4 clip) {
    return vec4(clip.xy, clip.z * 2.0 - clip.w, clip.w);
}

float fogAt(float metres) {
    float clear = 1.0 - clamp((metres - fogStart) / (fogEnd - fogStart), 0.0, 1.0);
    return 1.0 - clear * sqrt(clear);
}

// The sun's light scattered in the air, which the fog and the sky share so that they meet without a seam.
vec3 sunHaze(vec3 direction) {
    float closeness = max(dot(direction, toSun), 0.0);
    closeness *= closeness;
    closeness *= closeness;
    return sunColor * closeness * closeness * 0.22;
}

float hash(vec3 cell) {
    cell = fract(cell * vec3(0.1031, 0.1130, 0.0973));
    cell += dot(cell, cell.yzx + 33.33);
    return fract((cell.x + cell.y) * cell.z);
}

float fadeOut(float from, float to, float value) {
    return 1.0 - smoothstep(from, to, value);
}

// The corners of one triangle that covers the whole picture.
vec2 coveringCorner(int vertex) {
    return vec2(vertex == 2 ? 3.0 : -1.0, vertex == 1 ? 3.0 : -1.0);
}
