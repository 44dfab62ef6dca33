#version 330
// Shapes: one sun from above and a little behind the usual camera, plus ambient light, so the
// faces of a box read apart without any scene lights.
in vec2 fragTexCoord;
in vec3 fragNormal;

uniform sampler2D texture0;
uniform vec4 colDiffuse;

out vec4 finalColor;

const vec3 towardsSun = vec3(-0.32, 0.84, -0.44);

void main()
{
    vec4 color = texture(texture0, fragTexCoord) * colDiffuse;
    float sun = abs(dot(normalize(fragNormal), towardsSun));
    finalColor = vec4(color.rgb * (0.5 + 0.5 * sun), color.a);
}
