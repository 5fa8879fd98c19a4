in vec3 vOffset;
out vec4 pixel;

uniform sampler2D picture;
uniform sampler2D slopes;
uniform sampler2D grain;

void main()
{
    float range = length(vOffset);
    vec2 uv = groundUv(vOffset);
    vec2 slope = textureLod(slopes, uv * groundGrid.x + groundGrid.y, 0.0).xy * 2.0 - 1.0;
    vec3 normal = vec3(slope.x, sqrt(saturate(1.0 - dot(slope, slope))), slope.y);

#ifdef GRAINY
    // The grain also jitters the picture, which turns its blurred borders into ragged ones.
    vec3 fleck = (texture(grain, (vOffset.xz + mod(eye.xz, 56.0)) / 56.0, -0.8).rgb - 0.5) * saturate(4.0 - 4.0 * range / groundGrid.z);
    uv += fleck.gb * (5.0 * groundPlace.z);
#endif
    vec4 paint = texture(picture, vec2(uv.x, 1.0 - uv.y), -1.0);

    // A cliff takes its colour from a picture seen from above, which smears down it: beds of rock break the smear up.
    float cliff = smoothstep(0.45, 0.75, 1.0 - normal.y);
    float height = eye.y + vOffset.y;
    paint.rgb *= 1.0 + cliff * (0.12 * sin(height * 0.45) + 0.07 * sin(height * 1.35 + 1.7));
#ifdef GRAINY
    paint.rgb *= 1.0 + vec3(0.5, 0.4, 0.36) * (fleck.r * paint.a);
#endif

    vec3 color = paint.rgb * surfaceLight(vOffset, normal, sunReach(vOffset, normal));
    pixel = vec4(mix(color, skyColor(vOffset / range), fogAmount(vOffset, range)), 1.0);
}
