using Ashfang.Engine.Rendering;

namespace Ashfang.Desktop.Window.Scene;

/// <summary>The shader sources. All the work is done per vertex, because software OpenGL pays dearly for each pixel.</summary>
internal static class SceneShaders
{
    public const string PassColor = """
        #version 330
        in vec4 shade;
        out vec4 pixel;
        void main() { pixel = shade; }
        """;

    public const string FlatVertex = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 falloff;
        layout(location = 2) in vec4 color;
        uniform vec4 scene[5];
        out vec4 shade;
        out vec2 offset;
        void main()
        {
            offset = falloff;
            shade = vec4(mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), scene[4].w), color.a);
            gl_Position = mat4(scene[0], scene[1], scene[2], scene[3]) * vec4(position, 1.0);
        }
        """;

    public const string FlatFragment = """
        #version 330
        in vec4 shade;
        in vec2 offset;
        out vec4 pixel;
        void main()
        {
            float strength = max(1.0 - dot(offset, offset), 0.0);
            pixel = shade * (strength * strength);
        }
        """;

    /// <summary>
    /// A pixel and the brightness of the four beside it, and whether it lies on an edge: whether the least and the most
    /// of the five differ enough. The finder and the smoother read them in the very same words, so they agree on every
    /// pixel.
    /// </summary>
    private const string EdgeTest = """
        const vec3 toLuma = vec3(0.299, 0.587, 0.114);
        float lumaAt(ivec2 pixel) { return dot(texelFetch(texture0, pixel, 0).rgb, toLuma); }
        struct Around { vec3 middle; float n, s, e, w, least, most; };
        Around around(ivec2 pixel)
        {
            Around a;
            a.middle = texelFetch(texture0, pixel, 0).rgb;
            float m = dot(a.middle, toLuma);
            a.n = lumaAt(pixel + ivec2(0, 1));
            a.s = lumaAt(pixel + ivec2(0, -1));
            a.e = lumaAt(pixel + ivec2(1, 0));
            a.w = lumaAt(pixel + ivec2(-1, 0));
            a.least = min(m, min(min(a.n, a.s), min(a.e, a.w)));
            a.most = max(m, max(max(a.n, a.s), max(a.e, a.w)));
            return a;
        }
        bool isFlat(Around a) { return a.most - a.least < max(0.0625, a.most * 0.125); }
        """;

    /// <summary>
    /// Copies the picture, and marks the pixels that lie on an edge as far away in the depth buffer, the others as near,
    /// so that the smoother runs only on edges: software OpenGL shades no group of pixels that all fail the depth test.
    /// </summary>
    public const string FindEdges = $$"""
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 finalColor;
        {{EdgeTest}}
        void main()
        {
            Around a = around(ivec2(fragTexCoord * vec2(textureSize(texture0, 0))));
            finalColor = vec4(a.middle, 1.0);
            gl_FragDepth = isFlat(a) ? 0.0 : 1.0;
        }
        """;

    /// <summary>The window library's own, but halfway deep, between the two marks.</summary>
    public const string AtMarkDepth = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        out vec2 fragTexCoord;
        uniform mat4 mvp;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            gl_Position = vec4((mvp * vec4(vertexPosition, 1.0)).xy, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Finds an edge by the contrast with the four pixels beside a pixel, and blends the picture along it, up to four
    /// pixels each way, so that a step in a long edge fades into its neighbours. A speck stands out on every side, has no
    /// edge, and stays sharp. Software OpenGL runs both sides of a branch, so every pixel it shades pays for all nine
    /// reads; the five that find the edge read whole pixels, which costs it a quarter of what a blended read does.
    /// </summary>
    public const string SmoothEdges = $$"""
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 finalColor;
        {{EdgeTest}}
        const float longestReach = 8.0;
        void main()
        {
            vec2 size = vec2(textureSize(texture0, 0));
            ivec2 pixel = ivec2(fragTexCoord * size);
            Around a = around(pixel);

            // Square to the slope of brightness; the nearer an edge runs to a row or a column, the farther it reaches.
            vec2 along = vec2(a.s - a.n, a.e - a.w);
            float damping = max((a.n + a.s + a.e + a.w) * 0.03125, 0.0078125);
            along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -longestReach, longestReach) / size;
            vec2 centre = (vec2(pixel) + 0.5) / size;
            vec3 near = 0.5 * (texture(texture0, centre - along / 6.0).rgb + texture(texture0, centre + along / 6.0).rgb);
            vec3 far = 0.5 * near + 0.25 * (texture(texture0, centre - along * 0.5).rgb + texture(texture0, centre + along * 0.5).rgb);

            // Reaching past the edge's end brings in a colour from elsewhere, brighter or darker than any neighbour.
            float farLuma = dot(far, toLuma);
            vec3 smoothed = farLuma < a.least || farLuma > a.most ? near : far;
            finalColor = vec4(isFlat(a) ? a.middle : smoothed, 1.0);
        }
        """;

    /// <summary>A figure's corners, placed and lit by <see cref="FigureShader"/>, only projected.</summary>
    public const string ShadedVertex = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 color;
        uniform vec4 scene[4];
        out vec4 shade;
        void main()
        {
            shade = color;
            gl_Position = mat4(scene[0], scene[1], scene[2], scene[3]) * vec4(position, 1.0);
        }
        """;

    /// <summary>
    /// The order of the <c>scene</c> and <c>item</c> rows is the order in which <see cref="SceneRenderer"/> writes them.
    /// <see cref="FigureShader"/> does the same for figures, on the bones they hang from.
    /// </summary>
    public static string MeshVertex(bool lit) =>
        $$"""
            #version 330
            layout(location = 0) in vec3 position;
            layout(location = 1) in vec3 normal;
            layout(location = 2) in vec4 color;
            layout(location = 3) in vec2 glowAndBone;
            uniform vec4 scene[{{SceneRenderer.SceneRows}}];
            uniform vec4 item[4];
            uniform vec4 places[3];
            out vec4 shade;
            void main()
            {
                vec3 eye = scene[4].xyz, keyDirection = scene[5].xyz, rimDirection = scene[9].xyz;
                vec3 key = scene[6].rgb, sky = scene[7].rgb, ground = scene[8].rgb, rim = scene[10].rgb, fog = scene[11].rgb;
                float gray = scene[4].w, fogStart = scene[5].w, fogDensity = scene[9].w;
                vec4 tint = item[0], flash = item[1];
                float covers = item[2].w;
                // Given as constants, these let the compiler drop all the light that baked scenery has no use for.
                vec3 shares = {{(
                lit ? "vec3(min(glowAndBone.x + item[2].x, 1.0), item[2].yz)" : "vec3(1.0, 0.0, 0.0)"
            )}};
                float glow = shares.x, rimShare = shares.y, fogShare = shares.z;

                mat3x4 place = mat3x4(places[0], places[1], places[2]);
                vec3 point = vec4(position, 1.0) * place;
                vec3 facing = normalize(vec4(normal, 0.0) * place);
                vec3 toEye = eye - point;
                float range = length(toEye);

                vec3 light = mix(ground, sky, facing.y * 0.5 + 0.5) + key * max(dot(facing, keyDirection), 0.0);
                vec3 lamps = vec3(0.0);
                for (int i = 0; i < int(scene[11].w); i++)
                {
                    vec3 toLamp = scene[12 + i * 2].xyz - point;
                    float squared = dot(toLamp, toLamp) + 0.01;
                    float reach = max(1.0 - squared * scene[12 + i * 2].w, 0.0);
                    lamps += scene[13 + i * 2].rgb * (reach * reach * max(dot(facing, toLamp) * inversesqrt(squared) * 0.7 + 0.3, 0.0));
                }

                vec3 paint = color.rgb * tint.rgb;
                vec3 lit = paint * mix(light, vec3(1.0), glow) + (paint * 0.8 + 0.1) * lamps;
                float edge = 1.0 - max(dot(facing, toEye) / range, 0.0);
                lit += rim * (paint + 0.45) * (rimShare * edge * max(dot(facing, rimDirection) * 0.75 + 0.25, 0.0) * (1.0 - glow));
                lit = mix(lit * (1.0 + item[3].y), flash.rgb, flash.a);
                float haze = max(range - fogStart, 0.0) * fogDensity;
                lit = mix(lit, fog * covers, fogShare * haze / (1.0 + haze));
                lit = mix(lit, vec3(dot(lit, vec3(0.3, 0.59, 0.11))), gray);

                float alpha = color.a * tint.a;
                shade = vec4(lit * alpha, alpha * covers);
                // Along the line of sight: the depth changes, and where it shows does not.
                vec3 drawn = point + toEye * (item[3].x / range);
                gl_Position = mat4(scene[0], scene[1], scene[2], scene[3]) * vec4(drawn, 1.0);
            }
            """;
}
