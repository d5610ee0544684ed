// Light is worked out at the vertices: the meshes are fine enough, and a software renderer draws them far faster so.
uniform vec3 towardsEye;

const vec3 SUN = normalize(vec3(-0.48, 0.78, -0.48));
const vec3 SUNLIGHT = vec3(1.04, 1.02, 0.98);
const vec3 SHADE = vec3(0.54, 0.56, 0.76);

vec3 facing() {
    // Dividing by the squared scale keeps normals upright on a squashed mesh.
    mat3 axes = mat3(toWorld);
    return normalize(axes * (normal / max(vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2])), 1e-8)));
}

vec3 inSunlight(vec3 surface) {
    vec3 outward = facing();
    vec3 light = mix(SHADE, SUNLIGHT, smoothstep(-0.5, 0.84, dot(outward, SUN)));
    float highlight = pow(max(dot(outward, normalize(SUN + towardsEye)), 0.0), 40.0);
    return surface * light + 0.28 * highlight;
}
