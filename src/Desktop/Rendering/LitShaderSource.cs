namespace Desktop.Rendering;

/// <summary>
/// The world shader: vertex-coloured surfaces lit by the sun and a sky/ground ambient term, faded into exponential
/// fog; the sun is held back where the sun's depth map says something stands in its way. One source, built once per
/// kind of draw (<see cref="Variants"/>). A software renderer runs every line of a fragment program for every pixel
/// (both sides of a branch included), so each kind gets a program holding only its own work, and whatever is the
/// same across a triangle is worked out at its corners: the homestead's surfaces are shaded flat, one colour and one
/// normal per face, so their light is exact per corner and carried unblended to the pixels.
/// </summary>
internal static class LitShaderSource
{
    /// <summary>
    /// The defines of each program, in the order of <see cref="LitShader"/>'s programs: LIT lights by the sun and
    /// the sky, SHADOWS looks the sun up in its depth map, TEXTURED reads the material's texture and blends colours
    /// between a triangle's corners (and may cut out or let show through what lies behind), SKY draws the dome from
    /// the view direction, DEPTH writes depth only (the shadow pass).
    /// </summary>
    public static readonly string[] Variants = ["LIT", "TEXTURED", "SKY", "DEPTH", "LIT SHADOWS", "LIT TEXTURED", "LIT TEXTURED SHADOWS"];

    public static string Vertex(string variant) => Header(variant) + VertexBody;

    public static string Fragment(string variant) => Header(variant) + FragmentBody;

    private static string Header(string variant) =>
        "#version 330\n" + string.Concat(variant.Split(' ').Select(d => "#define " + d + "\n"));

    private const string VertexBody = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform mat4 lightVP;
        uniform float shadowTexel; // one shadow-map texel, in metres
        #ifdef SKY
        out vec3 fragWorld;
        #endif
        #ifdef TEXTURED
        out vec4 fragSurface;
        out vec2 fragUv;
        #ifdef LIT
        out vec3 fragAmbient; // the light falling on the surface from the sky, and from the sun unshadowed
        out vec3 fragSun;
        #endif
        #elif defined(LIT)
        flat out vec3 fragAmbient; // the surface's colour in the sky's light, with its own glow
        flat out vec3 fragSun;     // what the unshadowed sun adds to it
        #endif
        #ifdef SHADOWS
        out vec3 fragShadow; // where the point lies in the sun's depth map, and the depth it is compared at
        #endif

        void main()
        {
            vec3 world = vec3(matModel * vec4(vertexPosition, 1.0));
        #ifdef SKY
            fragWorld = world;
        #endif
        #ifdef LIT
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            float ndl = max(dot(n, -sunDir), 0.0);
            vec3 ambient = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
        #ifdef TEXTURED
            fragAmbient = ambient;
            fragSun = sunColor * ndl;
        #else
            vec3 surface = vertexColor.rgb * colDiffuse.rgb;
            fragAmbient = surface * ambient + emission;
            fragSun = surface * sunColor * ndl;
        #endif
        #ifdef SHADOWS
            // The lookup point is pushed off the surface along its normal and the depth bias grows with the slope,
            // so grazing walls neither shadow themselves in stripes nor let light leak along their edges. The sun's
            // view is orthographic, so the map position is exact between the corners.
            float slope = sqrt(1.0 - ndl * ndl);
            vec3 l = vec3(lightVP * vec4(world + n * shadowTexel * (0.6 + 1.4 * slope), 1.0)) * 0.5 + 0.5;
            float bias = 0.00005 + 0.0002 * min(slope / max(ndl, 0.05), 4.0);
            fragShadow = vec3(l.xy, l.z - bias);
        #endif
        #endif
        #ifdef TEXTURED
            fragSurface = vertexColor * colDiffuse;
            fragUv = vertexTexCoord;
        #endif
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentBody = """
        #ifdef SKY
        in vec3 fragWorld;
        #endif
        #ifdef TEXTURED
        in vec4 fragSurface;
        in vec2 fragUv;
        #ifdef LIT
        in vec3 fragAmbient;
        in vec3 fragSun;
        #endif
        #elif defined(LIT)
        flat in vec3 fragAmbient;
        flat in vec3 fragSun;
        #endif
        #ifdef SHADOWS
        in vec3 fragShadow;
        #endif
        uniform sampler2D texture0;
        uniform vec2 texOffset;
        uniform vec3 emission;
        uniform vec3 viewPos;
        uniform vec4 fogRay; // a pixel's view ray at unit depth: xy scale and offset
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec3 fogColor;
        uniform float fogDensity;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform float halo;
        uniform sampler2DShadow shadowMap;
        uniform vec2 shadowHalfTexel; // half a texel of the map, in its coordinates
        out vec4 finalColor;

        #ifdef SHADOWS
        // 1 where the sun reaches, 0 in full shadow. A tent three texels wide: four compared lookups half a texel
        // either side, each itself a blend of the four nearest texels' tests, so edges come out soft instead of
        // stair-stepped; faded out toward the map's border, so its square never shows as a seam on the ground.
        float sunReach()
        {
            vec2 h = shadowHalfTexel;
            vec3 p = fragShadow;
            float lit = texture(shadowMap, vec3(p.xy + vec2(-h.x, -h.y), p.z))
                      + texture(shadowMap, vec3(p.xy + vec2(h.x, -h.y), p.z))
                      + texture(shadowMap, vec3(p.xy + vec2(-h.x, h.y), p.z))
                      + texture(shadowMap, vec3(p.xy + vec2(h.x, h.y), p.z));
            vec2 e = min(p.xy, 1.0 - p.xy);
            float fade = clamp(min(e.x, e.y) * 12.0, 0.0, 1.0) * step(p.z, 1.0);
            return 1.0 - (1.0 - lit * 0.25) * fade;
        }
        #endif

        vec3 sky(vec3 dir)
        {
            float up = max(dir.y, 0.0);
            vec3 c = mix(skyHorizon, skyTop, 1.0 - exp(-up * 3.0));
            // Both halo terms are powers of the same cosine: one logarithm serves them.
            float l = log2(max(dot(dir, -sunDir), 0.0001));
            c += sunColor * halo * (exp2(48.0 * l) * 0.6 + exp2(900.0 * l) * 2.0);
            return c;
        }

        // Fog by the distance from the eye, from the pixel's place on screen and its depth.
        vec3 fogged(vec3 color)
        {
            vec3 ray = vec3(gl_FragCoord.xy * fogRay.xy + fogRay.zw, 1.0);
            return mix(fogColor, color, exp(-fogDensity * length(ray) / gl_FragCoord.w));
        }

        // Half a step of noise per pixel, so smooth gradients (fog over a flat wall, the sky) do not band into rings.
        float dither()
        {
            return (fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715)))) - 0.5) / 255.0;
        }

        void main()
        {
        #if defined(DEPTH)
            finalColor = vec4(1.0);
        #elif defined(SKY)
            finalColor = vec4(sky(normalize(fragWorld - viewPos)) + dither(), 1.0);
        #else
        #ifdef TEXTURED
            vec4 base = texture(texture0, fragUv + texOffset) * fragSurface;
            // Clear texels of a billboard's texture cut it out, so it neither hides what lies behind nor writes depth there.
            if (base.a < 0.5) discard;
        #ifdef LIT
            vec3 ambient = base.rgb * fragAmbient + emission;
            vec3 sun = base.rgb * fragSun;
        #else
            vec3 color = base.rgb + emission;
        #endif
            float alpha = base.a;
        #else
            vec3 ambient = fragAmbient;
            vec3 sun = fragSun;
            float alpha = 1.0;
        #endif
        #if defined(LIT) && defined(SHADOWS)
            vec3 color = ambient + sun * sunReach();
        #elif defined(LIT)
            vec3 color = ambient + sun;
        #endif
            finalColor = vec4(fogged(color) + dither(), alpha);
        #endif
        }
        """;
}
