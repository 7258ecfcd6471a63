namespace Hearthline.Engine;

/// <summary>The nodes of one figure that its state machine moves, each with its rest pose.</summary>
[CopiedWithNode]
internal sealed class Rig
{
    private readonly Bone[] _bones;

    public Rig(Node root, List<string> names)
    {
        var nodes = root.Tree(includeInactive: true);
        _bones = [.. names.Select(name => new Bone(nodes.Find(node => node.Name == name)?.Transform))];
    }

    /// <summary>Keeps the pose now shown as the one that the next fade starts from.</summary>
    public void Freeze()
    {
        foreach (ref var bone in _bones.AsSpan())
            bone.Frozen = bone.Shown;
    }

    /// <summary>Shows a state at a time, mixed with the frozen pose while <paramref name="weight"/> is below 1.</summary>
    public void Show(AnimationState state, float time, float weight)
    {
        Span<Offset> offsets = stackalloc Offset[_bones.Length];
        offsets.Fill(Offset.None);
        foreach (var (bone, track) in state.Tracks)
        {
            if (_bones[bone].Transform is null)
                continue;
            var value = track.Sample(time);
            if (track.Channel == Channel.Move)
                offsets[bone].Move += value;
            else if (track.Channel == Channel.Turn)
                offsets[bone].Angles += value;
            else
                offsets[bone].Scale *= value;
        }
        for (var i = 0; i < _bones.Length; i++)
            _bones[i].Show(weight < 1 ? Offset.Mix(_bones[i].Frozen, offsets[i], weight) : offsets[i]);
    }

    private record struct Offset(Vector3 Move, Vector3 Angles, Vector3 Scale)
    {
        public static readonly Offset None = new(Vector3.Zero, Vector3.Zero, Vector3.One);

        public static Offset Mix(in Offset from, in Offset to, float weight)
        {
            // A wheel that has spun whole turns must not unwind them during a fade.
            var turn = to.Angles - from.Angles;
            turn -= Vector3.Round(turn / 360) * 360;
            return new(
                Vector3.Lerp(from.Move, to.Move, weight),
                to.Angles - turn * (1 - weight),
                Vector3.Lerp(from.Scale, to.Scale, weight)
            );
        }
    }

    private struct Bone(Transform? transform)
    {
        public readonly Transform? Transform = transform;
        public Offset Shown = Offset.None;
        public Offset Frozen = Offset.None;

        private readonly Vector3 _restPosition = transform?.LocalPosition ?? default;
        private readonly Quaternion _restRotation = transform?.LocalRotation ?? default;
        private readonly Vector3 _restScale = transform?.LocalScale ?? default;

        public void Show(in Offset offset)
        {
            if (Transform is null)
                return;
            if (offset.Move != Shown.Move)
                Transform.LocalPosition = _restPosition + offset.Move;
            if (offset.Angles != Shown.Angles)
                Transform.LocalRotation = _restRotation * Turn.FromAngles(offset.Angles);
            if (offset.Scale != Shown.Scale)
                Transform.LocalScale = _restScale * offset.Scale;
            Shown = offset;
        }
    }
}
