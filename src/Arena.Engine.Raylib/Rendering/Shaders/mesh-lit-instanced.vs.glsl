#version 330
// The lit shader's vertex stage for many copies of one shape in a single draw: each copy brings
// its own local-to-world matrix; "mvp" is then the view and projection alone.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec3 vertexNormal;
in mat4 instanceTransform;

uniform mat4 mvp;
uniform vec4 fogDepthRow;

out vec2 fragTexCoord;
out vec3 fragNormal;
out float fragViewDepth;

void main()
{
    vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
    fragTexCoord = vertexTexCoord;
    fragNormal = transpose(inverse(mat3(instanceTransform))) * vertexNormal;
    fragViewDepth = dot(fogDepthRow, world);
    gl_Position = mvp * world;
}
