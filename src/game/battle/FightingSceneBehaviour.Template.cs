/*
 * Sets up the battlefield in two steps. Build makes the inactive node tree with the roots for
 * heroes, monsters, bullets and damage numbers; OnCreate then adds the camera, walls, spawn areas,
 * strike points and alarm from the tables in Arena. OnCreate has to run before InitFightingScene,
 * which hides the strike effects and calls RaiseBarrier, both of which use nodes made there. This
 * scenery stays between fights, while the barrier is replaced for each one.
 */
namespace Hearthline.Game;

// What stands on every battlefield, and the templates that fights are cast from.
public sealed partial class FightingSceneBehaviour
{
    private const float PuffRadius = 0.6f;

    /// <summary>
    /// Indexed by a row's model index; CreateFigure treats a null entry as a hero without a model.
    /// </summary>
    public readonly TemplateList mListWarrior = new(HeroModels.Count, PlayerBehaviour.Build);
    public readonly TemplateList mVfxBullet = new(BulletTemplates.Count, BulletTemplates.Build);
    public readonly TemplateList mListWeapon = new(GunModels.Count, GunModels.Build);
    public readonly TemplateList mListWeaponOffHand = new(GunModels.Count, GunModels.Build);
    public readonly TemplateList mListBuff = new(1, BattleEffects.Buff);
    public readonly TemplateList mListMonster = new(MonsterModels.Count, MonsterBehaviour.Build);
    public readonly TemplateList mListSkillBehaviourEff = new(3, BattleEffects.SkillStart);

    public ShotPool mBulletRoot = null!;
    public DamageNumbers mDamageNumbers = null!;
    public Node mObjSkillStart = null!;
    public Transform mTransSkillDefaultPos = null!;

    private readonly List<Transform> mListMonsterBorn = [];
    /// <summary>
    /// All team sizes in one flat list, in the order of Arena.FightPositions: a team of three takes
    /// indexes 3 to 5, after the 1 + 2 places of the smaller teams.
    /// </summary>
    private readonly List<Transform> mListFightPos = [];
    /// <summary>
    /// This list and the two delay lists run in parallel: doMissileSkill_1 reads all three with one
    /// index, so they must grow together.
    /// </summary>
    private readonly List<Node> mListSkillTrans = [];
    private readonly List<float> mSkillDelay = [];
    private readonly List<float> mSkillDamageDelay = [];
    private Node mPlayerRoot = null!;
    private Node mMonsterRoot = null!;
    private Animator mAnimFailLine = null!;
    private Node mHitFailLine = null!;
    private FieldBar mSliderHp = null!;
    private Node mObjSkillMask = null!;
    private Node mSkillPlaneTrans = null!;
    private Node _camera = null!;
    private Node _deathPuff = null!;

    /// <summary>The battle's node, inactive as it is in town.</summary>
    public static Node Build(out FightingSceneBehaviour battle)
    {
        battle = new FightingSceneBehaviour();
        return new Node(
            "Battle",
            new Node("Heroes").As(out battle.mPlayerRoot),
            new Node("Monsters").As(out battle.mMonsterRoot),
            new Node("Bullets").With(new ShotPool(), out battle.mBulletRoot),
            DamageNumbers.Build(out battle.mDamageNumbers)
        )
            .With(battle)
            .Inactive();
    }

    /// <summary>
    /// Sways half as far sideways as up and down, and not in depth: a strength of 0.3 gives (0.15,
    /// 0.3, 0). Unscaled keeps the shake at full speed during slow motion.
    /// </summary>
    public void ShakeCamera(float strength) =>
        _camera.Transform.ShakePosition(0.3f, new Vector3(0.5f, 1, 0) * strength, 3).Unscaled();

    /// <summary>
    /// The effect is sized for PuffRadius, so a radius of 1.2 plays it at double scale.
    /// </summary>
    public void ShowDeathPuff(Vector3 place, float radius) =>
        mBulletRoot.Play(_deathPuff, place, Quaternion.Identity).Scaled(radius / PuffRadius);

    // The scenery waits for the first fight, so that start-up does not pay for it.
    protected override void OnCreate()
    {
        (mObjSkillStart, _deathPuff) = (BattleEffects.SkillFlash(), BattleEffects.DeathPuff());
        _camera = Put(new Node("Camera").Turned(Arena.CameraPitch, 0, 0), Arena.CameraPosition);
        _camera.Add(new Camera { FieldOfView = Arena.FieldOfView });
        Put(Arena.Bounds());
        mTransSkillDefaultPos = Put(new Node("SkillAim"), Arena.SkillAim).Transform;
        mObjSkillMask = Put(new Node("SkillMask").With(new ScreenMask()).Inactive());
        mSkillPlaneTrans = Put(BattleEffects.Plane().Inactive());
        foreach (var (x, z) in Arena.FightPositions)
            mListFightPos.Add(Put(new Node("FightPosition"), new(x, 0, z)).Transform);
        foreach (var (x, z, width, depth) in Arena.BornAreas)
        {
            mListMonsterBorn.Add(Put(new Node("BornArea"), new(x, 0, z)).Transform);
            // The scale carries the area's size, which CreateMonster halves to pick a place: a
            // width of 8 allows 4 units to either side of the centre.
            mListMonsterBorn[^1].LocalScale = new(width, 1, depth);
        }
        foreach (var (x, z, delay) in Arena.StrikePoints)
        {
            mListSkillTrans.Add(Put(BattleEffects.Strike().Inactive(), new(x, 0, z)));
            mSkillDelay.Add(delay);
            mSkillDamageDelay.Add(BattleEffects.BombFallSeconds);
        }
        BuildFailLine();
    }

    private void BuildFailLine()
    {
        // Reaches far back, so that no monster can step over it in one long frame.
        var area = Collider.Box(new(14, 4, 8)).InGroup(Arena.FailLineGroup);
        area.IsTrigger = true;
        // The box is 8 deep around z = -0.6, so it runs from -4.6 to 3.4 and begins 0.4 in front
        // of the barrier.
        Put(new Node("FailArea").Tagged(Arena.FailLineTag).With(area), new(0, 1, Arena.BarrierZ - 3.6f));

        mHitFailLine = Put(new Node("Alarm").Inactive(), new(0, 0.5f, Arena.BarrierZ));
        mHitFailLine.Emit(
            new ParticleStyle
            {
                Loop = true,
                Rate = 40,
                Area = new(9, 0.4f, 0.4f),
                Size = (1.6f, 2.6f),
                Colour = new(1, 0.15f, 0.1f, 0.4f),
                FadeIn = 0.4f,
                Additive = true,
            }
        );
        mSliderHp = new FieldBar
        {
            Size = new(5, 0.24f),
            Colour = Colour.Hex(0xFFB52E),
            Max = FullCountDown,
        };
        // Starts hidden like the alarm; ShowBarrierHeld switches both, and updateFightingFail
        // feeds the bar the seconds left.
        Put(new Node("Countdown").With(mSliderHp).Inactive(), new(0, 1.1f, Arena.BarrierZ - 1.1f));
    }

    // A new one for each fight: the last may lie in pieces.
    private void RaiseBarrier()
    {
        // There is no barrier yet before the first fight, hence the null check.
        mAnimFailLine?.Node.Inactive().Destroy();
        mAnimFailLine = Put(BarrierModel.Build(), new(0, 0, Arena.BarrierZ)).Get<Animator>()!;
        ShowBarrierHeld(false);
    }

    private Node Put(Node node, Vector3 place = default)
    {
        // Replaces any position the node already had, with the origin by default, but leaves its
        // rotation alone, as the tilted camera needs.
        node.Transform.LocalPosition = place;
        node.SetParent(Node);
        return node;
    }
}
