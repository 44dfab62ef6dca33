#version 330
// Sprites come in rlgl's batch already in world space; fogDepthRow turns a world point into its
// distance along the camera's view, for the fog.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec4 vertexColor;

uniform mat4 mvp;
uniform vec4 fogDepthRow;

out vec2 fragTexCoord;
out vec4 fragColor;
out float fragViewDepth;

void main()
{
    fragTexCoord = vertexTexCoord;
    fragColor = vertexColor;
    fragViewDepth = dot(fogDepthRow, vec4(vertexPosition, 1.0));
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
