// Colours and textures carry premultiplied alpha.

in vec4 shade;
out vec4 pixel;

#ifdef TEXTURED
in vec2 place;
uniform sampler2D mainTexture;
#endif

void main()
{
#ifdef TEXTURED
    pixel = shade * texture(mainTexture, place);
#else
    pixel = shade;
#endif
}
