namespace Hearthline.Game;

/// <summary>
/// Carries its node from a casting hero's place up towards the middle of the screen and squares it to the camera,
/// wherever the hero stands and aims. The hero's own node stays, as the battle needs it to.
/// </summary>
internal sealed class CentreStage : Component
{
    /// <summary>An empty bone, whose height from 0 to 1 is how a motion says how far to go.</summary>
    public const string Cue = "StageCue";

    /// <summary>Whether the node also grows out of nothing on the way.</summary>
    public bool Grows;

    private Transform? _cue;
    private float _shown;

    protected override void OnActivate() => _cue = Node.GetInParents<Animator>()?.Node.Find(Cue)?.Transform;

    protected override void OnAfterFrame()
    {
        if (_cue is null || (_cue.LocalPosition.Y == 0 && _shown == 0))
            return;
        _shown = _cue.LocalPosition.Y;
        var hero = _cue.Parent!;
        var line = Runtime.Service<StageLine>();
        var across = line.Across(hero, _shown);
        Transform.Position = hero.Position + new Vector3(across, 2, .8f) * _shown;
        Transform.Rotation = Quaternion.Slerp(hero.Rotation, Quaternion.Identity, _shown);
        Transform.LocalScale = new((Grows ? _shown : 1) * float.Lerp(1, line.Scale, _shown));
    }
}
