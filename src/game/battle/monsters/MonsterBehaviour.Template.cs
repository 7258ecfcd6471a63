namespace Hearthline.Game;

public sealed partial class MonsterBehaviour
{
    /// <summary>The monster model of that index, with its body and what hangs over its head.</summary>
    public static Node Build(int modelIndex)
    {
        var (height, radius) = (MonsterModels.Height(modelIndex), MonsterModels.Radius(modelIndex));
        var model = MonsterModels.Build(modelIndex);
        var monster = new MonsterBehaviour
        {
            Radius = radius,
            Height = height,
            posDamage = new(0, height + 0.35f, 0),
            mAnimator = model.Get<Animator>()!,
            mBeHintPoint = model.FindDeep("Bip001 Spine1")?.Transform,
            _look = model.GetOrAddComponent<ModelLook>(),
        };
        // Down to the ground, so that a level shot also finds one that flies.
        var body = Collider.Capsule(new(0, 0.3f, 0), new(0, height - radius / 2, 0), radius);
        var bar = new FieldBar { Size = new(radius * 1.5f, radius > 1 ? 0.26f : 0.15f) };
        return model
            .Holding(
                new Node("sliderMonster").Placed(0, height + 0.35f, 0).With(bar, out monster.mSliderHp).Inactive(),
                BattleEffects
                    .Stun()
                    .Named("Effect_heroskill_04_xuanyun")
                    .Placed(0, height, 0)
                    .Inactive()
                    .As(out monster.vertigoAni)
            )
            .With(body.InGroup(Arena.MonsterGroup, Arena.FailLineGroup), out monster._body)
            .With(monster);
    }
}
