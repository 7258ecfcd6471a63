namespace Hearthline.Tools;

// What the game puts in front of the player unasked: the guide, the story, rewards and videos.
internal sealed partial class Player
{
    private const double ReadingSeconds = 3;

    /// <summary>More taps than the longest story or guide chain has.</summary>
    private const int MostTaps = 60;

    /// <summary>Taps what the hand points at, or else anywhere, until the chain ends.</summary>
    public void FollowGuide()
    {
        for (var taps = 0; FormGuide.mIsInGuide; taps++)
        {
            var step = game.Guide.StepId;
            if (taps == MostTaps)
                throw new InvalidOperationException($"The guide does not get past step {step}.");
            diary.Note($"guide step {step}");
            game.Wait(game.Rules.getGuideConfigData(step)!.needTxt == 1 ? ReadingSeconds : TapSeconds);
            if (game.Guide.StepId != step)
                continue;
            diary.Proofread(game);
            game.TakeGuideStep();
        }
    }

    private void ReadAnnouncements()
    {
        for (var taps = 0; taps < MostTaps; taps++)
        {
            YieldToGuide();
            diary.Proofread(game);
            if (game.TopScreen is FormGetItemTips toast)
                game.WaitUntil(() => game.TopScreen != toast);
            else if (Answer(game.TopScreen) is var (seconds, button))
            {
                game.Wait(seconds);
                YieldToGuide();
                game.Tap(button).Wait(RepeatSeconds);
            }
            else
                return;
        }
        throw new InvalidOperationException($"{game.TopScreen?.Node.Name} does not go away.");
    }

    /// <summary>How long the player looks at an announcement, and what they tap then.</summary>
    private (double Seconds, string Button)? Answer(Form? screen)
    {
        if (screen is FormFakeAd)
            game.WaitUntil(() => game.Sees("FormFakeAd/Finished"), limitSeconds: 60);
        return screen switch
        {
            FormStory => (ReadingSeconds, "FormStory/Continue"),
            FormOfflineReward => (ReadingSeconds, WatchesVideos ? "Double" : "Take"),
            FormGetWarrior => (ReadingSeconds, WatchesVideos ? "FreeUpgrade" : "FormGetWarrior/Continue"),
            FormFakeAd => (TapSeconds, "Claim"),
            FormEventRewardInfo => (ReadingSeconds, "FormEventRewardInfo/Close"),
            FormGetItem or FormFuncUnlock => (TapSeconds, $"{screen.GetType().Name}/Close"),
            _ => null,
        };
    }
}
