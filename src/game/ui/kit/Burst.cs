/*
 * Showing the node resets the age, and each frame then poses flash and pieces afresh from the
 * elapsed share of the time, so nothing builds up between runs.
 */
namespace Hearthline.Game;

/// <summary>Throws its pieces outwards from a flash whenever its node is shown.</summary>
public sealed class Burst : Component
{
    private const float Seconds = 0.9f;

    private float _age;

    public float Radius { get; set; }

    public Graphic? Flash { get; set; }

    public Graphic[] Pieces { get; set; } = [];

    protected override void OnActivate() => Pose(_age = 0);

    protected override void OnFrame()
    {
        // Capped at 1, so a long last frame still ends on the pose where the pieces have shrunk to
        // nothing.
        if (_age < Seconds)
            Pose(Math.Min(1, (_age += Clock.UnscaledDelta) / Seconds));
    }

    private void Pose(float t)
    {
        var flown = Ease.OutCubic.At(t);
        // Gone at t = 1 / 1.8, about half a second in.
        Flash?.Opacity = Math.Max(0, 1 - t * 1.8f);
        Flash?.Transform.LocalScale = new Vector3(0.4f + 0.6f * flown);
        for (var i = 0; i < Pieces.Length; i++)
        {
            var (piece, (sin, cos)) = (Pieces[i], MathF.SinCos(i * MathF.Tau / Pieces.Length + 0.3f));
            // Neighbours fly 1, 0.8 and 0.6 of the radius in turn, which keeps them off a single
            // ring.
            var reach = Radius * (1 - i % 3 * 0.2f) * flown;
            piece.Rect.Offset = new Vector2(cos * reach, sin * reach - Radius * 0.3f * t * t);
            piece.Transform.LocalAngles = new Vector3(0, 0, i * 40 - cos * t * 200);
            piece.Transform.LocalScale = new Vector3(Math.Min(1, t * 8) * (1 - t * t * t));
        }
    }
}
