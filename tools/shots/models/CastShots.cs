/*
 * Draws contact sheets of models and sprites. Heroes, monsters and guns are built by index and go
 * to ModelSheet, which pictures every model once per view; icons and portraits are painted from
 * the sprite catalogue straight onto a ContactSheet. Heroes may be posed first, by Posed.
 */
using SkiaSharp;

namespace Hearthline.Tools;

/// <summary>Sheets of the heroes, their guns and the monsters.</summary>
internal static class CastShots
{
    /// <summary>
    /// Lazy: the models are built as a sheet enumerates them, and built again at the next
    /// enumeration.
    /// </summary>
    private static IEnumerable<Node> Heroes => Enumerable.Range(0, HeroModels.Count).Select(HeroModels.BuildArmed);

    private static IEnumerable<Node> Monsters => Enumerable.Range(0, MonsterModels.Count).Select(MonsterModels.Build);

    [Shot("Cast-heroes")]
    private static SKImage HeroFronts() => ModelSheet.Of(Heroes, [HeroView(-16, 8)], columns: 4);

    /// <summary>
    /// Two views per hero in six columns put three heroes on a row, each with its views side by
    /// side. Both views drop the fixed height that HeroView sets.
    /// </summary>
    [Shot("Cast-heroes-firing", "Attack", .05f)]
    [Shot("Cast-heroes-skill", "Skill", .6f)]
    private static SKImage HeroesFromBehind(string state, float seconds) =>
        ModelSheet.Of(
            Heroes.Select(hero => Posed(hero, state, seconds)),
            [HeroView(180, 44) with { Height = null }, HeroView(-100, 12) with { Height = null }],
            columns: 6
        );

    [Shot("Cast-monsters")]
    private static SKImage MonsterViews() =>
        ModelSheet.Of(Monsters, [new() { Pitch = 34 }, new() { Yaw = 50 }], columns: 6);

    [Shot("Cast-guns")]
    private static SKImage Guns() =>
        ModelSheet.Of(
            Enumerable.Range(0, GunModels.Count).Select(GunModels.Build),
            [new() { Yaw = -70, Pitch = 15 }],
            columns: 12
        );

    /// <summary>
    /// The string holds path prefixes parted by spaces: the first shot gives three, and its sprites
    /// come grouped in that order. A prefix that matches nothing adds no picture.
    /// </summary>
    [Shot("Cast-icons", "Sprite/Icon/head_ Sprite/Icon/frag_ Sprite/Icon/monster_")]
    [Shot("Cast-portraits", "Sprite/Npc/hero_")]
    private static SKImage Sprites(string pathStarts)
    {
        var kinds = pathStarts.Split(' ');
        var paths = kinds.SelectMany(kind =>
            Runtime.Service<SpriteCatalog>().Paths.Where(path => path.StartsWith(kind, StringComparison.Ordinal))
        );
        return ContactSheet.Of(
            [.. paths.Select(path => (Path.GetFileName(path), Picture(Sprite.Load(path)!)))],
            6,
            256
        );

        static SKImage Picture(Sprite sprite)
        {
            using var surface = SKSurface.Create(new SKImageInfo((int)sprite.Size.X, (int)sprite.Size.Y));
            sprite.Drawing.Paint(surface.Canvas, surface.Canvas.DeviceClipBounds);
            return surface.Snapshot();
        }
    }

    private static ModelFraming HeroView(float yaw, float pitch) =>
        new()
        {
            Yaw = yaw,
            Pitch = pitch,
            Height = 2.6f,
            Centre = new(0, 1.18f, 0),
            Ink = .006f,
        };

    /// <summary>
    /// Changes the hero it is given and returns that same node. The arms follow after Play, because
    /// they have to reach for where the pose has put things.
    /// </summary>
    private static Node Posed(Node hero, string state, float seconds)
    {
        hero.Get<Animator>()!.Play(state, seconds);
        hero.GetAllInChildren<Reach>().ForEach(arm => arm.Follow());
        return hero;
    }
}
