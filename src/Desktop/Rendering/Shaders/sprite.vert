layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

// rgb: the light on the sprites; a: 1 to cover what is behind them, 0 to add to it.
uniform vec4 draw[1];

out vec2 vUv;
out vec4 vColor;

void main()
{
    float range = length(position) + 0.001;
    float fog = fogAmount(position, range);
    float covers = draw[0].a;
    vec3 shown = mix(color.rgb * draw[0].rgb, skyColor(position / range) * covers, fog * mix(fog, 1.0, covers));
    vColor = vec4(shown, covers) * color.a;
    vUv = uv;
    gl_Position = toClip * vec4(position, 1.0);
}
