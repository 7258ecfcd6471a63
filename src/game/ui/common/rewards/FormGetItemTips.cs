namespace Hearthline.Game;

/// <summary>The toast for rewards that are already granted. It fades and closes by itself.</summary>
public sealed class FormGetItemTips : Form
{
    private const float StaySeconds = 0.5f;
    private const float FadeSeconds = 0.2f;

    public UiGroup canvasGroup = null!;
    public UIItemGrid grid = null!;

    private List<(eRewardType Kind, int Id, double Count)>? listTupleReward;
    private Tween? _fade;

    protected override void OnShow()
    {
        // The fade of an earlier toast would close this one before it was seen.
        var wasFading = _fade is { IsOver: false };
        _fade?.Kill();
        canvasGroup.Opacity = 1;
        listTupleReward = (List<(eRewardType, int, double)>)param[0];
        grid.DataProvider =
        [
            .. listTupleReward.Select(reward => new GetItemTipsData
            {
                itemType = reward.Kind,
                nId = reward.Id,
                dbCount = reward.Count,
            }),
        ];
        // A timer that has only just fired still holds its name, and would leave this toast up for good.
        if (TimerManager.Instance.CreateTimer("GetItemTips", StaySeconds, 0, FadeAway) is null && wasFading)
            After(StaySeconds, FadeAway);
    }

    protected override void OnClose()
    {
        if (listTupleReward is not { } rewards)
            return;
        listTupleReward = null;
        var items = rewards
            .Where(reward => reward.Kind == eRewardType.Item)
            .Select(reward => Rules.getItemConfigData(reward.Id));
        Rules.IsNewWarriorAppear([.. items.OfType<ItemConfigData>()]);
    }

    private void FadeAway() =>
        _fade = canvasGroup
            .FadeTo(0, FadeSeconds)
            .OnDone(() =>
            {
                Forms.PopForm<FormGetItemTips>();
                Node.SetActive(false);
            });

    [Template("Prefab/Form/FormGetItemTips")]
    private static Node Build(FormGetItemTips form) =>
        Kit.Layer(
                Kit.Band(
                        Kit.Label("str_getitem_title", Font.Number.Gold),
                        Kit.Strip(out form.grid, GetItemTipsSlot.Build())
                    )
                    .Gap(6)
                    .Wide(UiScreen.Width)
                    .Nudged(0, 120)
                    .With(new UiGroup(), out form.canvasGroup)
            )
            .Solid();
}
