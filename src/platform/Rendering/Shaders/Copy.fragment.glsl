// Copies a texture through a material. Colours and textures carry premultiplied alpha.

in vec2 place;
out vec4 pixel;

uniform sampler2D mainTexture;
uniform sampler2D overlayTexture;
uniform vec4 mainColour;
uniform vec4 overlayColour;

void main()
{
    vec4 over = texture(overlayTexture, place) * overlayColour;
    pixel = over + texture(mainTexture, place) * mainColour * (1.0 - over.a);
}
