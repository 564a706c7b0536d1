/*
 * Builds the GLSL program for meshes in two variants, plain and textured, from one vertex source
 * that works out light, haze and fade per vertex and one fragment source that only interpolates,
 * textures and whitens.
 */
using Silk.NET.OpenGL;

namespace Ostrel.Platform.Space;

/// <summary>The one shader of the 3D view. All lighting is done per vertex, which a software renderer needs.</summary>
internal static class SurfaceShader
{
    /// <summary>
    /// The 1e-9 keeps a zero normal from being normalized into NaN. Colour is capped at 1 before
    /// the haze is mixed in, so strong gloss cannot shine through it. With haze.a 0.5, a point 100
    /// units away is half haze; at 200 the cap holds it to 0.85. A fade from height 2 to 4 halves
    /// alpha at 3.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec4 tint;
        uniform mat4 model, normals, projection;
        uniform vec4 color, haze, eye, sun;
        uniform vec4 finish; // lit, gloss, one flat colour
        uniform vec4 fade;   // from, to, on
        out vec4 shade;
        out vec2 place;

        void main() {
            vec4 world = model * vec4(position, 1.0);
            gl_Position = projection * world;
            place = vec2(uv.x, 1.0 - uv.y);
            shade = finish.z > 0.0 ? color : color * tint;
            vec3 toEye = eye.xyz - world.xyz;
            if (finish.x > 0.0) {
                vec3 n = normalize(mat3(normals) * normal + 1e-9), view = normalize(toEye);
                vec3 ambient = mix(vec3(0.50, 0.46, 0.43), vec3(0.58, 0.62, 0.70), n.y * 0.5 + 0.5);
                vec3 direct = vec3(0.48, 0.44, 0.35) * max(dot(n, sun.xyz), 0.0);
                shade.rgb *= ambient + direct + 0.2 * abs(dot(n, view));
                shade.rgb += finish.y * pow(max(dot(n, normalize(sun.xyz + view)), 0.0), 16.0);
            }
            shade.rgb = mix(min(shade.rgb, 1.0), haze.rgb, min(haze.a * length(toEye) / 100.0, 0.85));
            shade.a *= 1.0 - fade.z * clamp((world.y - fade.x) / (fade.y - fade.x), 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Whitening comes after the texture, so it lightens the picture too, and leaves alpha alone:
    /// 0.4 at whiteness 0.5 becomes 0.7.
    /// </summary>
    private const string FragmentSource = """
        uniform sampler2D picture;
        uniform float whiteness;
        in vec4 shade;
        in vec2 place;
        out vec4 pixel;

        void main() {
            pixel = shade;
        #ifdef TEXTURED
            pixel *= texture(picture, place);
        #endif
            pixel.rgb += (1.0 - pixel.rgb) * whiteness;
        }
        """;

    /// <summary>
    /// The choice is compiled in, so each variant needs its own program, which the caller must
    /// dispose. The define needs its line break, as a directive ends with its line.
    /// </summary>
    public static ShaderProgram Create(GL gl, bool textured) =>
        new(gl, VertexSource, (textured ? "#define TEXTURED\n" : "") + FragmentSource);
}
