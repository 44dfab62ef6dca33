#version 330
// Full-screen fog: mixes the frame towards _FogColor by the distance along the camera's view,
// from _FogStart (no fog) to _FogEnd (_FogColor.a of fog). The distance comes from the camera's
// depth texture, turned back into camera space with the inverse of the camera's own projection,
// so it is exact for any projection the camera uses. The effect hands over its own texture as
// _DepthTex; the scene depth is the camera's, which the backend binds as _CameraDepthTexture.
in vec2 fragTexCoord;

uniform sampler2D texture0;
uniform sampler2D _CameraDepthTexture;
uniform mat4 _InverseProjection;
uniform vec4 _FogColor;
uniform float _FogStart;
uniform float _FogEnd;

out vec4 finalColor;

void main()
{
    vec4 scene = texture(texture0, fragTexCoord);
    float depth = texture(_CameraDepthTexture, fragTexCoord).r;
    vec4 view = _InverseProjection * vec4(fragTexCoord * 2.0 - 1.0, depth, 1.0);
    float distance = view.z / view.w;
    float fog = clamp((distance - _FogStart) / max(_FogEnd - _FogStart, 0.0001), 0.0, 1.0) * _FogColor.a;
    finalColor = vec4(mix(scene.rgb, _FogColor.rgb, fog), scene.a);
}
