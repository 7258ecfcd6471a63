namespace Hearthline.Game;

/// <summary>A copy of a control that takes its place for one step of the guide: exactly over it, and good for one tap.</summary>
internal sealed class GuideStandIn
{
    private const int LayerOrder = 10;

    private readonly UiRect srcTran;
    private readonly bool _sourceWasActive;
    private readonly Button? _sourceButton;
    private readonly Action _tapped;
    private readonly UiGroup _group;
    private readonly Vector3 _ownScale;
    private Vector2 _parentScale = Vector2.One;

    public GuideStandIn(Node source, Node panel, string name, Action tapped)
    {
        (srcTran, _sourceWasActive, _tapped) = (source.Rect, source.Active, tapped);
        _ownScale = source.Transform.LocalScale;
        Runtime.Service<UiSystem>().Settle();
        ScrollIntoView(source);

        Copy = source.Copy(null).Named(name).Inactive();
        Copy.SetParent(panel);
        Copy.Rect.AnchorMin = Copy.Rect.AnchorMax = Anchor.Centre;
        Copy.Rect.Size = source.Rect.Size;
        Copy.Get<UiLayer>()?.Order = LayerOrder;
        KeepSize();
        // The guide holds the player to this one control, which Escape does not stand in for.
        Copy.GetAllInChildren<Control>(true).ForEach(static control => control.LeadsBack = false);
        _group = Copy.Get<UiGroup>() ?? Copy.Add<UiGroup>();
        Follow();

        _sourceButton = source.GetInChildren<Button>();
        Button = Copy.GetInChildren<Button>();
        if (Button is LongPressButton held && _sourceButton is LongPressButton original)
            (held.OnLongButtonClick, held.bEnableLongPress) = (original.OnLongButtonClick, false);
        // A long press also fires for a release beside the button, which is no tap.
        (Button as LongPressButton)?.OnLongButtonClick.Add(Finish);
        Button?.Tapped.Add(OnTapped);

        // The gap stays open, or the rest of a row would close up under the copy.
        source.Rect.HoldsPlace = true;
        source.SetActive(false);
        Copy.SetActive(true);
    }

    public Node Copy { get; }

    public Button? Button { get; }

    /// <summary>Keeps the copy over the control, whose screen may still be sliding in or scrolling.</summary>
    public void Follow()
    {
        if (
            srcTran.Node.Parent is not { } parent
            || !Matrix3x2.Invert(UiSystem.ToScreen(Copy.Parent!), out var toPanel)
        )
            return;
        var placement = UiSystem.ToScreen(parent) * toPanel;
        Copy.Transform.LocalPosition = new(Vector2.Transform(srcTran.LocalPosition.AsVector2(), placement), 0);
        // Only on a change, since the copy may be scaling itself to show a press.
        var scale = new Vector2(placement.M11, placement.M22);
        if (scale != _parentScale)
            Copy.Transform.LocalScale = _ownScale * new Vector3(_parentScale = scale, 1);
    }

    /// <summary>Hides the copy and shows the control again.</summary>
    public void Retire()
    {
        (Button as LongPressButton)?.OnLongButtonClick.Remove(Finish);
        Copy.SetActive(false);
        srcTran.HoldsPlace = false;
        if (_sourceWasActive)
            srcTran.Node.SetActive(true);
    }

    private static void ScrollIntoView(Node control)
    {
        if (control.Parent?.GetInParents<ScrollView>() is not { } list)
            return;
        list.Halt();
        var bounds = control.Rect.ScreenBounds;
        if (bounds.Within(list.Rect.ScreenBounds.Grown(1)) != bounds)
            list.Scrolled = list.Centring(control.Rect);
    }

    /// <summary>A control that its row had stretched would shrink to its content once it stands alone.</summary>
    private void KeepSize()
    {
        Copy.Get<Stack>()?.Fit = Fit.None;
        Copy.Get<Text>()?.Fit = Fit.None;
    }

    private void OnTapped()
    {
        // Handlers that a screen added in code stay behind in a copy. One that the copy's own components have added
        // again needs no help.
        if (Button!.Tapped.HandlerCount == 1)
            _sourceButton?.Tapped.RaiseHandlers();
        Finish();
    }

    private void Finish()
    {
        _group.IgnoresTaps = true;
        _tapped();
    }
}
