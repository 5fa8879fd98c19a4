in vec2 vUv;
in vec4 vColor;
out vec4 pixel;

uniform sampler2D picture;

void main()
{
    pixel = vColor * texture(picture, vUv, -0.4);
}
