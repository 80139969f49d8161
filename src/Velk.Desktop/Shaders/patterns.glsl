// How much of a material's second colour shows at a point. PATTERN is the name of one of the functions below.
// "surface" runs across and along the face, and "solid" through the mesh, both in repeats of the pattern.

#ifndef VERTEX
float noise(vec3 point) {
    vec3 cell = floor(point);
    vec3 share = smoothstep(0.0, 1.0, point - cell);
    vec2 next = vec2(0.0, 1.0);
    vec4 low = vec4(hash(cell), hash(cell + next.xyx), hash(cell + next.xxy), hash(cell + next.xyy));
    vec4 high = vec4(hash(cell + next.yxx), hash(cell + next.yyx), hash(cell + next.yxy), hash(cell + next.yyy));
    vec4 alongX = mix(low, high, share.x);
    vec2 alongY = mix(alongX.xz, alongX.yw, share.y);
    return mix(alongY.x, alongY.y, share.z);
}

// 1 where the value is positive, with an edge one pixel wide.
float positive(float value) {
    return clamp(value / max(fwidth(value), 1e-5) + 0.5, 0.0, 1.0);
}

// Equal bands of 0 and 1, which blend to grey when they get smaller than pixels.
float bands(float position) {
    return clamp((abs(fract(position) - 0.5) - 0.25) / max(fwidth(position), 1e-5) + 0.5, 0.0, 1.0);
}

float None(vec2 surface, vec3 solid) { return 0.0; }

float Checker(vec2 surface, vec3 solid) { return abs(bands(surface.x + 0.25) - bands(surface.y + 0.25)); }

float Stripes(vec2 surface, vec3 solid) { return bands(surface.x + surface.y); }

float Dots(vec2 surface, vec3 solid) { return positive(0.28 - length(fract(surface) - 0.5)); }

float Chevrons(vec2 surface, vec3 solid) { return bands(surface.y + abs(fract(surface.x * 0.5 + 0.5) - 0.5) * 1.4); }

float Camouflage(vec2 surface, vec3 solid) {
    return max(positive(noise(solid * 2.0) - 0.58), 0.5 * positive(noise(solid * 2.3 + 17.0) - 0.52));
}

float Pixels(vec2 surface, vec3 solid) { return floor(hash(vec3(floor(surface * 3.0), 1.0)) * 3.0) * 0.5; }

float Waves(vec2 surface, vec3 solid) { return bands(solid.z + solid.y * 0.6 + noise(solid * 1.5) * 0.9); }

float Veins(vec2 surface, vec3 solid) { return fadeOut(0.0, 0.09, abs(noise(solid * 2.0) - 0.5)); }

float Fade(vec2 surface, vec3 solid) { return smoothstep(-0.5, 0.5, solid.z); }

float Ripples(vec2 surface, vec3 solid) {
    vec2 wave = abs(fract(surface * vec2(1.0, 0.37) + solid.zx * vec2(0.31, 0.23)) - 0.5);
    float crest = abs(fract(surface.y * 2.0 + wave.x * 0.6 + wave.y * 1.3) - 0.5) + wave.x * 0.35;
    return positive(0.13 - crest) * clamp(1.0 - fwidth(surface.y) * 5.0, 0.0, 1.0);
}

// 1 on the lines between whole metres; far away they fade instead of flickering.
float gridLines(vec2 metres) {
    const float halfWidth = 0.018;
    vec2 pixel = max(fwidth(metres), 1e-5);
    vec2 toLine = abs(fract(metres - 0.5) - 0.5);
    vec2 line = clamp((halfWidth - toLine) / pixel + 0.8, 0.0, 1.0) * clamp(1.0 - pixel * 4.0, 0.0, 1.0);
    return max(line.x, line.y);
}
#endif
