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
    // A slope takes its colour from a picture seen from above, which smears down it. There the picture is blurred, and beds
    // of rock and a grain that lies across the face give the slope a texture of its own. Red rock is bedded from the scree
    // at its foot up; grey rock only on its cliffs.
    float steep = smoothstep(0.15, 0.45, 1.0 - normal.y);
    vec4 paint = texture(picture, vec2(uv.x, 1.0 - uv.y), -1.0 + 3.5 * steep);
    float cliff = smoothstep(0.45, 0.75, 1.0 - normal.y);
    float bedded = max(cliff, steep * saturate((paint.r - paint.b) * 3.0 - 0.5));
    float height = eye.y + vOffset.y;
    paint.rgb *= 1.0 + bedded * (0.12 * sin(height * 0.45) + 0.07 * sin(height * 1.35 + 1.7));
#ifdef GRAINY
    paint.rgb *= 1.0 + vec3(0.5, 0.4, 0.36) * (fleck.r * paint.a);
    vec2 across = normalize(vec2(-normal.z, normal.x) + vec2(1e-4, 0.0));
    vec2 face = vec2(dot(eye.xz + vOffset.xz, across), height);
    float rock = texture(grain, face / vec2(19.0, 8.0)).g - 0.5;
    paint.rgb *= 1.0 + steep * rock * 0.4 * saturate(2.0 - 2.0 * range / groundGrid.z);
#endif

    vec3 color = paint.rgb * surfaceLight(vOffset, normal, sunReach(vOffset, normal));
    pixel = vec4(mix(color, skyColor(vOffset / range), fogAmount(vOffset, range)), 1.0);
}
