using static Hearthline.Game.Fx;

namespace Hearthline.Game;

/// <summary>What happens round a hero on a <see cref="Pedestal"/>. Each effect plays when its node is shown.</summary>
internal static class HeroEffects
{
    /// <summary>Specks of lamplight that never stop rising from the plinth.</summary>
    public static Node Motes() =>
        Looping("Motes", Rising(Stars(Gold, 0, 0, .16f, 2.6f), 4, .6f) with { FadeIn = .3f, EndColour = Hot });

    /// <summary>A fountain of gold, with rings that climb the figure.</summary>
    public static Node LevelUp() =>
        Effect(
                "LevelUpEffect",
                1.4f,
                Wave(Hot, 2.7f, .45f),
                Climbing(Gold),
                Rising(Sparks(Gold, 0, 0, .2f, .55f), 70, 3.6f) with
                {
                    Duration = .55f,
                    EndColour = Amber,
                },
                Rising(Stars(Hot, 0, 0, .42f, .9f), 26, 2.1f) with
                {
                    Duration = .6f,
                    EndColour = Gold,
                }
            )
            .Holding(AtChest(Stars(Gold, 14, 1.3f, .4f, .8f), Wave(Hot, 2.7f, .35f, flat: false)))
            .Inactive();

    /// <summary>Starlight is drawn into the hero and bursts out again.</summary>
    public static Node SkillUp() =>
        Effect("SkillUpEffect", 1.5f, Climbing(Sky) with { Delay = .3f })
            .Holding(
                AtChest(
                    Sparks(Sky, 26, 0, .22f, .35f).Gathering(1.35f),
                    Wave(Sky, 2.7f, .5f, flat: false) with
                    {
                        Delay = .3f,
                    },
                    Wave(Hot, 2.2f, .5f, flat: false) with
                    {
                        Delay = .4f,
                    },
                    Stars(Pink, 14, 1.3f, .45f, 1) with
                    {
                        Delay = .3f,
                    },
                    Stars(Sky, 20, 1.3f, .4f, 1) with
                    {
                        Delay = .3f,
                        EndColour = Hot,
                    }
                )
            )
            .Inactive();

    /// <summary>The dust, sparks and confetti of a new hero who drops onto the plinth.</summary>
    public static Node Arrival()
    {
        const float landing = .3f;
        ParticleStyle Confetti(Colour colour) =>
            Stars(colour, 14, 0, .13f, 1.9f) with
            {
                Delay = landing,
                Shape = QuadShape.Square,
                Spread = 28,
                Speed = (4, 8),
                Gravity = 4,
                Drag = 2.2f,
                Spin = 420,
            };
        return Effect(
                "ArrivalEffect",
                2.4f,
                Wave(Hot, 2.7f, .5f) with
                {
                    Delay = landing,
                },
                Puffs(Hot, Gold, 14, .9f, .45f, .6f) with
                {
                    Delay = landing,
                    Ring = true,
                    Radius = .4f,
                },
                Climbing(Gold) with
                {
                    Delay = landing,
                },
                Confetti(Gold),
                Confetti(Pink),
                Confetti(Sky)
            )
            .Inactive();
    }

    /// <summary>Takes an effect from its pool and gives it back two seconds later.</summary>
    public static Node PlayBriefly(this GameObjectPool pool, string timerName)
    {
        var effect = pool.GetPool();
        EndSoon(timerName, () => pool.Recycle(effect));
        return effect;
    }

    /// <summary>Ends an effect in two seconds, by a timer that is named after it and this moment.</summary>
    public static void EndSoon(string timerName, Timer.TimerHandler end) =>
        TimerManager.Instance.CreateSpareTimer(
            FormattableString.Invariant($"{timerName}{(float)Clock.Uptime}"),
            2,
            end
        );

    /// <summary>Turns a figure white and lets its colours come back.</summary>
    public static void Flash(this Node figure, float seconds, float delay = 0)
    {
        var look = figure.Get<ModelLook>() ?? figure.Add<ModelLook>();
        look.Flash = 1;
        Tween.Value(figure, 1, 0, seconds, flash => look.Flash = flash).Delayed(delay);
    }

    private static Node AtChest(params ParticleStyle[] styles) => Emitters(styles).Placed(0, 1.05f, 0);

    private static ParticleStyle Rising(ParticleStyle style, float rate, float speed) =>
        style.Streaming(rate).Towards(Vector3.UnitY, 3) with
        {
            Area = new(1.9f, 0, 1.5f),
            Speed = (speed * .6f, speed),
            Drag = 0,
        };

    private static ParticleStyle Climbing(Colour colour) =>
        Wave(colour, 0, .7f).Streaming(8).Towards(Vector3.UnitY, 0) with
        {
            Duration = .5f,
            Size = 2.3f,
            EndSize = .75f,
            Speed = 3,
        };
}
