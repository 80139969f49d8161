// Lit, shadowed and fogged surfaces. What a surface does not need is left out by the names of MeshFeatures.

PASSED vec3 world;
PASSED vec3 solid;
PASSED vec2 surface;
PASSED vec4 paint;
flat PASSED vec3 normal;
flat PASSED float glow;

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec3 inSolid;
layout(location = 3) in vec2 inSurface;
layout(location = 4) in float inGlow;
layout(location = 5) in vec4 inColor;

uniform mat4 localToWorld;

void main() {
    world = (localToWorld * vec4(inPosition, 1.0)).xyz;
    mat3 axes = mat3(localToWorld);
    normal = normalize(axes * (inNormal / vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]))));
    solid = inSolid;
    surface = inSurface;
    paint = inColor;
    glow = inGlow;
    gl_Position = toOpenGl(worldToClip * vec4(world, 1.0));
}
#else
uniform vec4 color;
uniform vec4 secondColor;
uniform float patternGlow;
uniform vec4 emissionAndShine;
uniform vec4 traits;    // the pattern's size and speed; then 1 when unlit, and 1 when additive
uniform sampler2DShadow shadowMap;

out vec4 result;

// The near map is the left half of the texture, and the far one the right half. The places in the maps are found here
// rather than passed from the vertices: without a GPU, every value passed costs the thread that sets up triangles.
float sunlight() {
    vec3 nearShadow = (worldToNearShadow * vec4(world + normal * nearShadowBias, 1.0)).xyz;
    vec3 farShadow = (worldToFarShadow * vec4(world + normal * farShadowBias, 1.0)).xyz;
    vec3 at = farShadow * vec3(0.25, 0.5, 1.0) + vec3(0.75, 0.5, 0.0);
    float faded = smoothstep(0.56, 0.96, max(dot(farShadow.xy, farShadow.xy), farShadow.z * farShadow.z));
#ifdef NearShadows
    if (max(abs(nearShadow.x), abs(nearShadow.y)) < 0.98 && nearShadow.z < 1.0) {
        at = nearShadow * vec3(0.25, 0.5, 1.0) + vec3(0.25, 0.5, 0.0);
        faded = 0.0;
    }

    vec3 apart = vec3(0.22, 0.3, 0.0) * shadowTexel;
    return max((textureLod(shadowMap, at + apart, 0.0) + textureLod(shadowMap, at - apart, 0.0)) / 2.0, faded);
#else
    return max(textureLod(shadowMap, at, 0.0), faded);
#endif
}

vec3 lamplight() {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lampCount; i++) {
        vec3 toLamp = lampPlaces[i].xyz - world;
        float reach = max(1.0 - length(toLamp) / lampPlaces[i].w, 0.0);
        sum += lampColors[i].rgb * reach * reach * max(dot(normal, normalize(toLamp)) * 0.8 + 0.2, 0.0);
    }
    return sum;
}

vec3 gleam(vec3 sight, vec3 sun) {
    vec3 mirrored = reflect(sight, normal);
    float closeness = max(dot(mirrored, toSun), 0.0);
    float grazing = 1.0 + dot(sight, normal);
    return sun * closeness / (40.0 - 39.0 * closeness) + ambientSky * grazing * grazing * grazing * 0.5;
}

void main() {
    float flow = seconds * traits.y;
    float second = PATTERN((surface - vec2(0.0, flow)) / traits.x, (solid - vec3(0.0, 0.0, flow)) / traits.x);
    vec4 tint = paint * mix(color, secondColor, second);
    vec3 albedo = tint.rgb * tint.rgb;
#ifdef Grid
    albedo = mix(albedo, albedo.g < 0.1 ? albedo * 2.0 + 0.01 : albedo * 0.78, gridLines(surface));
#endif

    vec3 sun = sunColor * max(dot(normal, toSun), 0.0);
#ifdef Shadows
    sun *= sunlight();
#endif

    // Leaning the sky's light a little to one side keeps shaded walls apart from each other.
    vec3 ambient = mix(ambientGround, ambientSky, normal.y * 0.5 + 0.5) * (1.0 + 0.1 * normal.x - 0.05 * normal.z);
#ifdef Lamps
    ambient += lamplight();
#endif

    float metres = distance(world, eye);
    vec3 sight = (world - eye) / metres;
    float selfLit = max(max(glow, traits.z), second * patternGlow);
    vec3 light = albedo * mix(ambient + sun, vec3(1.0), selfLit);
    light += emissionAndShine.rgb;
#ifdef Shine
    light += gleam(sight, sun) * emissionAndShine.a;
#endif

    // Lights carry further through the fog than lit surfaces do.
    float fog = fogAt(metres);
    fog *= mix(1.0, fog, selfLit);
    vec3 seen = mix(sqrt(light), sqrt(horizon + sunHaze(sight)) * (1.0 - traits.w), fog);
#ifdef Blended
    result = vec4(seen, 1.0 - traits.w) * tint.a;
#else
    result = vec4(seen, 1.0);
#endif
}
#endif
