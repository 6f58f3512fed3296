// Places and lights everything that a camera draws. Variants: LIT, SKINNED, TEXTURED.
// Light is worked out here and not for each pixel: most triangles cover only a few pixels, and without a GPU those are dear.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in float tint;
layout(location = 4) in vec2 uv;
layout(location = 5) in int bone;

uniform mat4 viewProjection;
uniform vec3 towardsCamera;

// [0] is the material's colour; [1] holds the texture offset in xy and the glossiness in z.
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

const vec3 TowardsSun = normalize(vec3(-0.50, 0.82, 0.18));
const vec3 SunLight = vec3(0.33, 0.31, 0.27);
const vec3 SkyLight = vec3(0.72, 0.74, 0.77);
const vec3 GroundLight = vec3(0.52, 0.53, 0.62);
const float SunWrap = 0.25;
const float Sheen = 0.12;
const float Flash = 0.6;

vec3 lit(vec3 surface, mat3 pose)
{
    // The cofactors keep normals true under an uneven scale, and finite under a flat one.
    vec3 n = mat3(cross(pose[1], pose[2]), cross(pose[2], pose[0]), cross(pose[0], pose[1])) * normal;
    n *= inversesqrt(max(dot(n, n), 1e-30)) * (determinant(pose) < 0.0 ? -1.0 : 1.0);

    float sun = max((dot(n, TowardsSun) + SunWrap) / (1.0 + SunWrap), 0.0);
    vec3 light = mix(GroundLight, SkyLight, n.y * 0.5 + 0.5) + SunLight * sun;

    // Measured against a level surface, so that decks and paving keep exactly their own colour.
    vec3 halfway = normalize(TowardsSun + towardsCamera);
    float glint = smoothstep(min(halfway.y, 0.97), 1.0, dot(n, halfway));
    return mix(surface * light + Sheen * glint, vec3(1.0), material[1].z * Flash);
}

void main()
{
    mat4 pose = POSE;
    gl_Position = viewProjection * (pose * vec4(position, 1.0));

    vec3 surface = colour.rgb * mix(vec3(1.0), material[0].rgb, tint);
#ifdef LIT
    surface = lit(surface, mat3(pose));
#endif
    float alpha = colour.a * material[0].a;
    shade = vec4(surface * alpha, alpha);
#ifdef TEXTURED
    place = uv + material[1].xy;
#endif
}
