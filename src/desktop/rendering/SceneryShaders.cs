namespace Hearthline.Desktop;

/// <summary>The shaders of scenery. It is drawn once, so they can afford to be lavish.</summary>
internal static class SceneryShaders
{
    public const string Vertex = "#define SCENERY\n" + Shaders.ToonVertex;

    public const string DepthOnly = "void main() {}";

    /// <summary>The ground's bare colours. It is painted over many times, and then lit only once.</summary>
    public const string GroundPaint = """
        in vec4 paint;
        out vec4 result;

        void main() {
            result = vec4(paint.rgb, 1.0) * paint.a;
        }
        """;

    // One source for three shaders: a software renderer would pay for both sides of every "if".
    public static string Ground => "#define GROUND\n" + Fragment;
    public static string Prop => "#define PROP\n" + Fragment;
    public static string Outline => Fragment;

    private static readonly string Fragment =
        Shaders.ToonLight
        + $$"""
            uniform sampler2DShadow shadows;
            uniform sampler2D groundPaint;
            uniform mat4 toSun;
            uniform vec4 lampPlaces[{{Scenery.MostLamps}}];
            uniform vec4 lampColours[{{Scenery.MostLamps}}];
            uniform int lampCount;
            uniform vec2 fogRange;
            uniform vec2 pictureSize;
            in vec3 place;
            in vec3 facing;

            float billow(vec2 at) {
                return sin(at.x + 1.7 * sin(at.y * 0.8)) * sin(at.y * 0.9 + 1.3 * sin(at.x * 0.7));
            }

            // Samples round the point soften the shadow's edge.
            float unshadowed(vec3 n) {
                vec3 at = (toSun * vec4(place + n * 0.14, 1.0)).xyz * 0.5 + 0.5;
                vec3 d = vec3(0.0013, 0.0005, -0.0006);
                float pair = 0.5 * (texture(shadows, at + d) + texture(shadows, at + vec3(-d.xy, d.z)));
            #ifdef GROUND
                pair = 0.5 * pair + 0.25 * (texture(shadows, at + vec3(-d.y, d.xz)) + texture(shadows, at + vec3(d.y, -d.x, d.z)));
            #endif
                return pair;
            }

            // Lamps take over from the light that is there; added to it, they would bleach snow to plain white.
            vec3 lamplit(vec3 light, vec3 n) {
                for (int i = 0; i < lampCount; i++) {
                    vec3 away = lampPlaces[i].xyz - place;
                    float near = max(1.0 - length(away) / lampPlaces[i].w, 0.0);
                    float turned = 0.3 + 0.7 * above(0.05, dot(n, normalize(away)));
                    float share = min(1.5 * lampColours[i].a * smoothstep(0.0, 1.0, near) * turned, 1.0);
                    light = mix(light, lampColours[i].rgb * 0.95 + 0.36, share);
                }
                return light;
            }

            void main() {
                if (place.y < -0.04) discard;
                vec3 n = normalize(facing);
                vec3 colour = paint.rgb;
                float cover = paint.a;
            #if defined(GROUND)
                vec4 bare = texelFetch(groundPaint, ivec2(gl_FragCoord.xy), 0);
                colour = bare.rgb / max(bare.a, 0.001) * lamplit(mix(shade.rgb, sun.rgb, unshadowed(n)), n);
                cover = bare.a;
            #elif defined(PROP)
                vec3 light = lamplit(mix(shade.rgb, sun.rgb, sunlit() * unshadowed(n)), n);
                // Things darken towards their foot, which seats them on the ground.
                light *= mix(0.84, 1.0, smoothstep(0.0, 0.5, place.y));
                colour = mix(colour * light + rim.rgb * above(0.66, terms.y), colour, terms.z);
            #endif

                float depth = place.z + 1.6 * billow(place.xz * vec2(0.7, 0.45)) - 0.5 * place.y;
                colour = mix(colour, fogColour.rgb, fogColour.a * smoothstep(fogRange.x, fogRange.y, depth));
                vec2 corner = gl_FragCoord.xy / pictureSize * 2.0 - 1.0;
                colour *= mix(vec3(1.0), vec3(0.78, 0.76, 0.88), smoothstep(0.45, 1.9, dot(corner, corner)));
                result = vec4(colour, 1.0) * cover;
            }
            """;

    public const string Replay = """
        uniform sampler2D picture;
        uniform sampler2D depths;
        uniform vec2 shift;
        uniform vec2 pictureSize;
        uniform vec4 sky;
        uniform float clarity; // a new place comes out of the sky's fog
        out vec4 result;

        void main() {
            ivec2 at = ivec2(clamp(gl_FragCoord.xy - shift, vec2(0.0), pictureSize - 1.0));
            result = vec4(mix(sky, texelFetch(picture, at, 0), clarity).rgb, 1.0);
            gl_FragDepth = texelFetch(depths, at, 0).r;
        }
        """;
}
