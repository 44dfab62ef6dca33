#version 330
// Sprites: pixels below the cut-off are dropped, so they neither show nor write depth. The rest
// are mixed towards fogColor by their distance along the view, from fogRange.x (none) to
// fogRange.y (fogColor.a of fog).
in vec2 fragTexCoord;
in vec4 fragColor;
in float fragViewDepth;

uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform float cutoff;
uniform vec4 fogColor;
uniform vec2 fogRange;

out vec4 finalColor;

void main()
{
    vec4 color = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    if (color.a < cutoff)
    {
        discard;
    }
    float fog = clamp((fragViewDepth - fogRange.x) / max(fogRange.y - fogRange.x, 0.0001), 0.0, 1.0) * fogColor.a;
    finalColor = vec4(mix(color.rgb, fogColor.rgb, fog), color.a);
}
