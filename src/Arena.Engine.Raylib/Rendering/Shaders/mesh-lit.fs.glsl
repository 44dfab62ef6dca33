#version 330
// Shapes: one sun from above and a little behind the usual camera, plus ambient light, so the
// faces of a box read apart without any scene lights; then fog by distance, as for sprites.
in vec2 fragTexCoord;
in vec3 fragNormal;
in float fragViewDepth;

uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform vec4 fogColor;
uniform vec2 fogRange;

out vec4 finalColor;

const vec3 towardsSun = vec3(-0.32, 0.84, -0.44);

void main()
{
    vec4 color = texture(texture0, fragTexCoord) * colDiffuse;
    float sun = abs(dot(normalize(fragNormal), towardsSun));
    float fog = clamp((fragViewDepth - fogRange.x) / max(fogRange.y - fogRange.x, 0.0001), 0.0, 1.0) * fogColor.a;
    finalColor = vec4(mix(color.rgb * (0.5 + 0.5 * sun), fogColor.rgb, fog), color.a);
}
