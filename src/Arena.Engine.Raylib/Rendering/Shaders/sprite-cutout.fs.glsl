#version 330
// Sprites: pixels below the cut-off are dropped, so they neither show nor write depth.
in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform float cutoff;

out vec4 finalColor;

void main()
{
    vec4 color = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    if (color.a < cutoff)
    {
        discard;
    }
    finalColor = color;
}
