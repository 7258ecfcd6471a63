/*
 * Registers pictures rendered from the hero and monster models in the sprite catalog. AddAll
 * counts through both casts and gives each catalog path a size, a function that builds the model,
 * and a ModelFraming for the view. A hero's fragment goes one step further: its bust is wrapped in
 * JigsawPiece, which paints it inside a puzzle shape. ModelPreloader picks pictures by the starts
 * of these paths, so a prefix changed here alone drops its pictures from preloading without an
 * error.
 */
using SkiaSharp;

namespace Hearthline.Game;

/// <summary>The pictures of heroes and monsters that the tables name, each taken from its model.</summary>
internal static class CastSprites
{
    private const int IconSize = 256;

    private static readonly ModelFraming Face = new()
    {
        Yaw = -14,
        Pitch = 2,
        Ink = .018f,
    };

    [SpriteSource]
    private static void AddAll(SpriteCatalog catalog)
    {
        // A foreach variable is new on each pass, so each function below keeps its own hero even
        // if it runs after the loop.
        foreach (var hero in Enumerable.Range(0, HeroModels.Count))
        {
            var (name, size) = (HeroModels.Name(hero), HeroModels.Size(hero));
            // Small heroes are drawn a little smaller than large ones, but not as much as they are.
            var span = .8f * size + 1.75f;
            // For size 1 the span is 2.55 and the centre height 1.175, which puts the lower edge
            // .1 below the model's origin, whatever the size.
            var figure = new ModelFraming
            {
                Yaw = -16,
                Pitch = 6,
                Height = span,
                Centre = new(-.07f, span / 2 - .1f, 0),
                Ink = .008f,
            };
            var bust = Face with { Height = .9f * size + .5f, Centre = new(0, 1.46f * size, 0) };
            var fragment = new JigsawPiece(
                Sprite.OfModel(IconSize, IconSize, () => HeroModels.Build(hero), bust).Drawing
            );
            catalog.Add($"Sprite/Npc/hero_{name}", Sprite.OfModel(480, 600, () => HeroModels.BuildArmed(hero), figure));
            catalog.Add(
                $"Sprite/Icon/head_{name}",
                Sprite.OfModel(IconSize, IconSize, () => HeroModels.BuildHead(hero), Face)
            );
            catalog.Add($"Sprite/Icon/frag_{name}", new Sprite(IconSize, IconSize, fragment));
        }

        foreach (var monster in Enumerable.Range(0, MonsterModels.Count))
        {
            var name = MonsterModels.Name(monster);
            var card = new ModelFraming
            {
                Yaw = 22,
                Pitch = 16,
                Ink = .016f,
            };
            catalog.Add(
                $"Sprite/Icon/monster_{name}",
                Sprite.OfModel(IconSize, IconSize, () => WithoutShadow(MonsterModels.Build(monster)), card)
            );
            if (monster >= MonsterModels.FirstBoss)
                catalog.Add(
                    $"Sprite/Npc/monster_{name}",
                    Sprite.OfModel(
                        600,
                        600,
                        () => WithoutShadow(MonsterModels.Build(monster)),
                        card with
                        {
                            Ink = .008f,
                        }
                    )
                );
        }
    }

    // A card is fitted to the figure, and would cut its shadow off.
    private static Node WithoutShadow(Node model)
    {
        // This changes the very node passed in, and it throws if the model has no BlobShadow, so
        // each monster model needs one.
        model.Get<BlobShadow>()!.Strength = 0;
        return model;
    }

    /// <summary>A hero's fragment: the head on a piece of a puzzle.</summary>
    private sealed record JigsawPiece(Drawing Head) : Drawing
    {
        /// <summary>
        /// Drawn on a grid of 100 by 100, with room left at the edges for half the stroke's width.
        /// </summary>
        private const string Outline =
            "M16 22H36C27 2 61 2 52 22H72Q80 22 80 30V48C99 39 99 73 80 64V86Q80 94 72 94H16Q8 94 8 86V66C22 72 22 42 8 48V30Q8 22 16 22Z";

        public override void Paint(SKCanvas canvas, SKRect area)
        {
            using var piece = SKPath.ParseSvgPathData(Outline);
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x9F, 0xE0, 0xF5) };
            canvas.Save();
            canvas.Translate(area.Left, area.Top);
            canvas.Scale(area.Width / 100, area.Height / 100);
            canvas.DrawPath(piece, paint);
            // The clip needs its own save, undone before the outline is stroked; otherwise the
            // outer half of the stroke would be cut away.
            canvas.Save();
            canvas.ClipPath(piece, antialias: true);
            Head.Paint(canvas, SKRect.Create(2, 10, 88, 88));
            canvas.Restore();
            (paint.IsStroke, paint.StrokeJoin, paint.StrokeWidth) = (true, SKStrokeJoin.Round, 4);
            // Dye colours carry no alpha, so without WithAlpha the outline would be fully
            // transparent.
            paint.Color = new SKColor(Dye.Ink).WithAlpha(255);
            canvas.DrawPath(piece, paint);
            canvas.Restore();
        }
    }
}
