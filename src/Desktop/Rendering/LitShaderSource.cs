namespace Desktop.Rendering;

/// <summary>
/// The world shader: flat vertex-coloured surfaces lit by the sun and a sky/ground ambient term, faded into
/// exponential fog; the sun is held back where the sun's depth map says something stands in its way. One source,
/// built once per kind of draw (<see cref="Variants"/>): lit with or without the sun's depth map, unlit
/// (billboards), the sky dome from the view direction, and depth only (the shadow pass). A software renderer runs
/// every branch of a shader for every pixel, so each kind gets a program holding only its own work.
/// </summary>
internal static class LitShaderSource
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragWorld;
        out vec3 fragNormal;
        out vec4 fragColor;
        out vec2 fragUv;
        void main()
        {
            fragWorld = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragColor = vertexColor;
            fragUv = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>The define each program is built with, in the order of <see cref="LitShader"/>'s modes.</summary>
    public static readonly string[] Variants = ["LIT", "UNLIT", "SKY", "DEPTH", "LIT_SHADOWED"];

    /// <summary>The fragment program of one variant.</summary>
    public static string Fragment(string variant) => "#version 330\n#define " + variant + "\n" + FragmentBody;

    private const string FragmentBody = """
        #if defined(LIT_SHADOWED)
        #define LIT
        #define SHADOWS
        #endif
        in vec3 fragWorld;
        in vec3 fragNormal;
        in vec4 fragColor;
        in vec2 fragUv;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec2 texOffset;
        uniform vec3 emission;
        uniform vec3 viewPos;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform vec3 fogColor;
        uniform float fogDensity;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform float halo;
        uniform sampler2DShadow shadowMap;
        uniform mat4 lightVP;
        uniform float shadowTexel; // one shadow-map texel, in metres
        out vec4 finalColor;

        // 0 where the sun reaches, 1 in full shadow. The lookup point is pushed off the surface along its normal
        // and the depth bias grows with the slope, so grazing walls neither shadow themselves in stripes nor let
        // light leak along their edges.
        #ifdef SHADOWS
        float shadowAt(vec3 n, float ndl)
        {
            if (ndl <= 0.0) return 0.0;
            float slope = sqrt(1.0 - ndl * ndl);
            vec4 l = lightVP * vec4(fragWorld + n * shadowTexel * (0.6 + 1.4 * slope), 1.0);
            vec3 uvz = l.xyz / l.w * 0.5 + 0.5;
            if (uvz.x <= 0.0 || uvz.x >= 1.0 || uvz.y <= 0.0 || uvz.y >= 1.0 || uvz.z >= 1.0) return 0.0;
            float bias = 0.00005 + 0.0002 * min(slope / max(ndl, 0.05), 4.0);
            // A tent three texels wide: four compared lookups half a texel either side, each itself a blend of the
            // four nearest texels' tests, so edges come out soft instead of stair-stepped.
            vec2 h = 0.5 / vec2(textureSize(shadowMap, 0));
            float d = uvz.z - bias;
            float lit = texture(shadowMap, vec3(uvz.xy + vec2(-h.x, -h.y), d))
                      + texture(shadowMap, vec3(uvz.xy + vec2(h.x, -h.y), d))
                      + texture(shadowMap, vec3(uvz.xy + vec2(-h.x, h.y), d))
                      + texture(shadowMap, vec3(uvz.xy + vec2(h.x, h.y), d));
            // Fade out toward the map's border, so its square never shows as a seam on the ground.
            float edge = min(min(uvz.x, 1.0 - uvz.x), min(uvz.y, 1.0 - uvz.y));
            return (1.0 - lit * 0.25) * clamp(edge * 12.0, 0.0, 1.0);
        }
        #endif

        vec3 sky(vec3 dir)
        {
            float up = max(dir.y, 0.0);
            vec3 c = mix(skyHorizon, skyTop, 1.0 - exp(-up * 3.0));
            float toSun = max(dot(dir, -sunDir), 0.0);
            c += sunColor * halo * (pow(toSun, 48.0) * 0.6 + pow(toSun, 900.0) * 2.0);
            return c;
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
            vec4 base = texture(texture0, fragUv + texOffset) * colDiffuse * fragColor;
            // Clear texels of a billboard's texture cut it out, so it neither hides what lies behind nor writes depth there.
            if (base.a < 0.5) discard;
            vec3 color = base.rgb;
        #ifdef LIT
            vec3 n = normalize(fragNormal);
            if (!gl_FrontFacing) n = -n;
            float sun = max(dot(n, -sunDir), 0.0);
        #ifdef SHADOWS
            sun *= 1.0 - shadowAt(n, sun);
        #endif
            vec3 ambient = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
            color = base.rgb * (ambient + sunColor * sun);
        #endif
            color += emission;
            float fog = exp(-fogDensity * length(fragWorld - viewPos));
            color = mix(fogColor, color, clamp(fog, 0.0, 1.0));
            finalColor = vec4(color + dither(), base.a);
        #endif
        }
        """;
}
