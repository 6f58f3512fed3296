// Copies a texture through a material. Colours and textures carry premultiplied alpha.
// Variant: SAME_SIZE, for a texture of the target's own size, copied pixel for pixel without a material.

in vec2 place;
out vec4 pixel;

uniform sampler2D mainTexture;

#ifdef SAME_SIZE
void main()
{
    pixel = texelFetch(mainTexture, ivec2(gl_FragCoord.xy), 0);
}
#else
uniform sampler2D overlayTexture;
uniform vec4 mainColour;
uniform vec4 overlayColour;

void main()
{
    vec4 over = texture(overlayTexture, place) * overlayColour;
    pixel = over + texture(mainTexture, place) * mainColour * (1.0 - over.a);
}
#endif
