namespace Hearthline.Game;

/// <summary>
/// The scenery and light of one battlefield. It is laid out when it is first drawn, so a fight without a window
/// never pays for it, and is kept for as long as the renderer holds on to its picture.
/// </summary>
internal sealed class Battlefield
{
    private const float FogStart = 17;
    private const float FogEnd = 35;

    private readonly Lighting _figureLight;
    private readonly Func<Scenery> _layOut;
    private readonly WeakReference<Scenery> _still = new(null!);
    private Task<Scenery>? _layingOut;

    /// <param name="figureSun">Figures get more light than a dark place would give them, to stay easy to read.</param>
    public Battlefield(int seed, Lighting light, Colour figureSun, Colour figureShade, Action<Landscape> layOut)
    {
        light = light with { Sky = light.Fog, FogStart = FogStart, FogEnd = FogEnd };
        _figureLight = light with
        {
            SunDirection = new(MathF.Sign(light.SunDirection.X) * .5f, .8f, -.45f),
            Sun = figureSun,
            Shade = figureShade,
            FogStart = FogStart + 2,
            FogEnd = FogEnd + 1,
        };
        _layOut = () =>
        {
            var land = new Landscape(seed);
            layOut(land);
            return land.ToScenery(light);
        };
    }

    /// <summary>The root of the field's scene, with whatever drifts through its air.</summary>
    public Node Scene(string name, params Node[] air) =>
        new Node(name, air).With(new Atmosphere { Lighting = _figureLight }).With(new View(this));

    private sealed class View(Battlefield field) : Drawable
    {
        private const int Billows = 7;

        public override void Draw(DrawList list)
        {
            if (!field._still.TryGetTarget(out var still) && (still = LaidOut(list.IsLive)) is null)
                return;
            var time = (float)Clock.Time;
            list.Scenery = still;
            for (var i = 0; i < still.Lamps.Count; i++)
            {
                if (still.Lamps[i].HasHalo)
                    DrawHalo(list, still.Lamps[i], time + i * 1.7f);
            }
            for (var i = 0; i < Billows; i++)
                DrawBillow(list, i, time);
        }

        /// <summary>On another thread, so that a live frame which opens the field need not wait for it: the fog stands in.</summary>
        private Scenery? LaidOut(bool isLive)
        {
            field._layingOut ??= Task.Run(field._layOut);
            if (isLive && !field._layingOut.IsCompleted)
                return null;
            var still = field._layingOut.Result;
            field._layingOut = null;
            field._still.SetTarget(still);
            return still;
        }

        private static void DrawHalo(DrawList list, Lamp lamp, float time)
        {
            var flicker = 1 + .07f * MathF.Sin(time * 7) + .05f * MathF.Sin(time * 12.3f);
            var colour = lamp.Colour.WithAlpha(lamp.Colour.A * .5f);
            // Towards the camera, so that the lamp's own housing does not cut into the halo.
            list.Quads.Billboard(
                lamp.Position + new Vector3(0, .3f, -.5f),
                1.9f * flicker,
                colour,
                QuadShape.Glow,
                additive: true
            );
        }

        /// <summary>One of the banks of the Gloam that roll to and fro where the monsters come from.</summary>
        private void DrawBillow(DrawList list, int index, float time)
        {
            var phase = time * .22f + index * 2.1f;
            var at = new Vector3(
                (index - Billows / 2) * 2.6f + 1.3f * MathF.Sin(phase),
                1.5f,
                23 + index * 5 % 3 * 2.4f
            );
            var colour = field._figureLight.Fog.Lighter(.16f).WithAlpha(.4f + .14f * MathF.Cos(phase * 1.4f));
            var (right, up) = list.Quads.ScreenAxes;
            list.Quads.Quad(at, right * 2.9f, up * 1.2f, colour, QuadShape.Shadow);
        }
    }
}
