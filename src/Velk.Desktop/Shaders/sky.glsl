// The gradient, the sun and the stars, on one triangle that covers the picture at the far plane.

PASSED vec3 ray;

#ifdef VERTEX
void main() {
    vec2 corner = coveringCorner(gl_VertexID);
    ray = mat3(viewToWorld) * vec3(corner * spread, 1.0);
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
out vec4 result;

float starlight(vec3 direction) {
    vec3 cell = floor(direction * 70.0);
    float chance = hash(cell);
    float fromMiddle = length(direction * 70.0 - cell - 0.5);
    return step(0.9, chance) * fadeOut(0.02, 0.18, fromMiddle) * (chance - 0.88) * 9.0;
}

void main() {
    vec3 direction = normalize(ray);
    float low = 1.0 - max(direction.y, 0.0);
    float height = 1.0 - low * low * low * low;
    vec3 light = mix(sqrt(horizon), sqrt(zenith), height);
    light = light * light + sunHaze(direction);
    if (stars > 0.0)
        light += stars * height * starlight(direction);

    float fromSun = distance(direction, toSun);
    light += (sunColor + 0.4) * (fadeOut(0.038, 0.042, fromSun) + 0.0005 / (fromSun * fromSun + 0.001)) * step(0.0, direction.y);

    // A little grain keeps the gradient free of bands.
    result = vec4(sqrt(light) + (hash(gl_FragCoord.xyx) - 0.5) / 255.0, 1.0);
}
#endif
