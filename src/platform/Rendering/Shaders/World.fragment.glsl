// Colours and textures carry premultiplied alpha.

in vec4 shade;
out vec4 pixel;

#ifdef TEXTURED
in vec2 place;
uniform sampler2D mainTexture;
#endif

#ifdef SHINY
in vec4 facingAndShine;

const vec2 TowardsHighlight = vec2(-0.8, 0.6);

// A crescent on the shoulders that slope to the upper left, so that level surfaces keep their colour.
float highlight()
{
    vec3 n = normalize(facingAndShine.xyz);
    float shoulder = smoothstep(0.62, 0.78, n.y) * (1.0 - smoothstep(0.92, 0.99, n.y));
    return facingAndShine.w * shoulder * (0.1 + 0.42 * smoothstep(0.0, 0.4, dot(n.xz, TowardsHighlight)));
}
#endif

#if defined(WATER) && defined(TEXTURED)
in vec3 swellPlaceAndShore;

// Broad, smooth hills and hollows from 0 to 1: four waves, each a pair of parabolas, which cost less than a second texture.
float swellAt(vec2 at)
{
    vec4 phase = fract(at.x * vec4(1, -2, 3, -5) + at.y * vec4(2, 1, 4, 3) + vec4(0.1, 0.45, 0.8, 0.3)) - 0.5;
    return 0.5 + dot(16.0 * phase * (abs(phase) - 0.5), vec4(0.17, 0.14, 0.11, 0.08));
}

vec3 water()
{
    float swell = swellAt(swellPlaceAndShore.xy);
    float net = texture(mainTexture, place + swell * 0.045).r;
    float glimmer = net * net * smoothstep(0.3, 0.85, swell) * 0.3;

    float lapping = swellPlaceAndShore.z + (swell - 0.5) * 0.3;
    float foam = smoothstep(0.80, 0.83, lapping) * 0.8 + (1.0 - smoothstep(0.015, 0.04, abs(lapping - 0.6))) * 0.35;
    return mix(shade.rgb + (swell - 0.5) * vec3(0.07, 0.05, 0.015), vec3(1.0), max(glimmer, foam));
}
#endif

void main()
{
#if defined(WATER) && defined(TEXTURED)
    pixel = vec4(water(), 1.0);
#elif defined(TEXTURED)
    pixel = shade * texture(mainTexture, place);
#else
    pixel = shade;
#endif
#ifdef SHINY
    pixel.rgb = mix(pixel.rgb, pixel.aaa, highlight());
#endif
}
