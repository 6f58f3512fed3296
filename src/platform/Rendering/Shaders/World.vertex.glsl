// Places and lights everything that a camera draws. Variants: LIT, SHINY, SKINNED, TEXTURED, WATER.
// Light is worked out here and not for each pixel: most triangles cover only a few pixels, and without a GPU those are dear.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in float tint;
layout(location = 4) in vec2 uv;
layout(location = 5) in int bone;

uniform mat4 viewProjection;
uniform vec3 towardsCamera;

// [0] is the material's colour; [1] holds the texture offset in xy, the glossiness in z and the shine in w.
uniform vec4 material[2];

#ifdef SKINNED
uniform mat4 poses[MOST_BONES];
#define POSE poses[bone]
#else
uniform mat4 poses[1];
#define POSE poses[0]
#endif

out vec4 shade;
#ifdef TEXTURED
out vec2 place;
#endif
#ifdef SHINY
out vec4 facingAndShine;
#endif
#ifdef WATER
out vec3 swellPlaceAndShore;
#endif

const vec3 TowardsSun = normalize(vec3(-0.50, 0.76, -0.42));
const vec3 Shadow = vec3(0.74, 0.71, 0.80);
const float ShadowRichness = 0.32;
const float EdgeDarkening = 0.22;
const float Flash = 0.6;

vec3 worldNormal(mat3 pose)
{
    // The cofactors keep normals true under an uneven scale, and finite under a flat one.
    vec3 n = mat3(cross(pose[1], pose[2]), cross(pose[2], pose[0]), cross(pose[0], pose[1])) * normal;
    return n * inversesqrt(max(dot(n, n), 1e-30)) * (determinant(pose) < 0.0 ? -1.0 : 1.0);
}

vec3 lit(vec3 surface, vec3 n)
{
    // Measured against a level surface, so that decks and paving keep exactly their own colour.
    float sun = (dot(n, TowardsSun) + 0.2) / (TowardsSun.y + 0.2);

    // A colour deepens as it darkens; greyed instead, yellow would turn to olive.
    vec3 shaded = surface * mix(vec3(1.0), surface, ShadowRichness) * Shadow;
    vec3 result = mix(shaded, surface, max(sun, -0.2));

    float edge = 1.0 - smoothstep(0.0, 0.45, dot(n, towardsCamera));
    return mix(mix(result, shaded * Shadow, edge * EdgeDarkening), vec3(1.0), material[1].z * Flash);
}

void main()
{
    mat4 pose = POSE;
    gl_Position = viewProjection * (pose * vec4(position, 1.0));

    vec3 surface = colour.rgb * mix(vec3(1.0), material[0].rgb, tint);
#ifdef LIT
    vec3 n = worldNormal(mat3(pose));
    surface = lit(surface, n);
#endif
#ifdef SHINY
    // A highlight would wash the ink out of pupils and smiles.
    facingAndShine = vec4(n, material[1].w * smoothstep(0.25, 0.5, max(surface.r, max(surface.g, surface.b))));
#endif
    float alpha = colour.a * material[0].a;
    shade = vec4(surface * alpha, alpha);
#ifdef TEXTURED
    place = uv + material[1].xy;
#endif
#ifdef WATER
    // The swell is broader than the net of light and drifts across it, so the pattern never merely slides.
    swellPlaceAndShore = vec3(uv * 0.8 + material[1].x * vec2(-1.0, 2.0), tint);
#endif
}
