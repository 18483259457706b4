using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Animation;
using Holdout.Engine.Navigation;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>A zombie: it is set up from its row for every spawn, chases the hero, strikes, and goes back to the pool.</summary>
public partial class Enemy : Component
{
    const float oldMoveSpeed = 2;
    const int WalkStyles = 9;

    public NormalZombieType normalZombieType;

    /// <summary>How near the hero must be for an attack to begin, and to hurt.</summary>
    public float disAttack = 2;

    readonly MasterStateMachine masterStateMachine = new();
    List<MeshRenderer> skinned = [];

    public enum NormalZombieType
    {
        General,
        Doctor,
        Army,
        Bomb,
        Jump,
        Freeze,

        /// <summary>The ball thrower.</summary>
        TouQiu,
        Police,
        Bear,
        Crocodile,
        Dogs,
        Gorilla,
        Snake,
        Spider,
        Wolf,
    }

    public int enemyId { get; private set; }

    /// <summary>The zombie's number within its wave.</summary>
    public int bornId { get; private set; }

    public ZombieType zombieType { get; private set; }

    /// <summary>A new one for every spawn.</summary>
    public Entity enemyEntity { get; private set; } = null!;

    public EnemyStateMachine enemyStateMachine { get; private set; } = null!;

    public Animator animator { get; private set; } = null!;

    /// <summary>Absent in the gold run.</summary>
    public NavAgent? nav { get; private set; }

    /// <summary>The model.</summary>
    public SceneObject body { get; private set; } = null!;

    /// <summary>The point that shots aim at.</summary>
    public SceneObject beDamagedEffect { get; private set; } = null!;

    /// <summary>The edge marker that the overlay has lent it.</summary>
    public Widget? showUI { get; set; }

    public bool isGoldModel { get; private set; }

    public bool isDeath { get; internal set; }

    public int moveActionID { get; protected set; }

    public int damageValue { get; private set; }

    /// <summary>The full hit points of this spawn.</summary>
    public int oldBloodValue { get; private set; }

    public int coin { get; private set; }

    protected Collider collider { get; private set; } = null!;

    /// <summary>Sets the zombie up for a battle, before it is activated.</summary>
    public void Init(int id, int bornId)
    {
        (enemyId, this.bornId) = (id, bornId);
        isGoldModel = isDeath = false;
        nav = Require<NavAgent>();
        nav.IsEnabled = true;
        if (ZombieDataTable.Instance.GetZombieInfoById(id) is not { } row)
            return;

        var stage = PlayerInfo.Instance.GetCurrentCustomsInfo()!;
        // A row of no known tier keeps the tier and hit points of this object's last spawn.
        var hitPoints = oldBloodValue;
        if (row.Type is >= (int)ZombieType.General and <= (int)ZombieType.Boss)
        {
            zombieType = (ZombieType)row.Type;
            hitPoints = RollHitPoints(stage);
        }

        Object.LocalScale = new Vector3(row.Size);
        nav.Radius = Require<CapsuleCollider>().Radius * row.Size;
        coin = (int)(row.coin * stage.zombieCoin);
        damageValue = row.Attack;
        Embody(new Entity(hitPoints, oldMoveSpeed, row, Object));
        if (row.Type == (int)ZombieType.Boss)
            BattleLinks.Overlay?.BossComing();
    }

    /// <summary>Dresses the model in a stage's colours. The skin is the model's: see <see cref="EnemyPool.Dress"/>.</summary>
    public void Wear(Skin? skin)
    {
        foreach (var part in skinned)
            part.Material.Skin = skin;
    }

    public void SetAnimatorSpeed(float speed) => animator.Speed = speed;

    protected override void OnCreated()
    {
        enemyStateMachine = new EnemyStateMachine(masterStateMachine, this);
        masterStateMachine.AddStateMachine(enemyStateMachine);
        MyGameManager.instance.stateMachineController.AddMasterStateMachine(masterStateMachine);

        animator = Require<Animator>();
        collider = Require<Collider>();
        body = Object.Children[0];
        skinned = body.AllInTree<MeshRenderer>();
        beDamagedEffect = Object.Child("beDamagedPos");
        FindWoundParts();
    }

    protected override void OnActivated()
    {
        // A cast cut short by a death never reaches its end, which frees the chase.
        (isDeath, isUseSkill) = (false, false);
        body.IsActive = shandow.IsActive = true;
        findTime = 1;
        EndHeal();
        ResetBloodBar();
        if (!isGoldModel && nav is { IsOnGrid: true })
            nav.IsEnabled = true;
        moveDesPos = Player.Instance.Position;

        // This life's walk shows from its next step into the walk; the first step takes the one that the last life drew.
        enemyStateMachine.ChangeState<EnemyMoveState>();
        moveActionID = normalZombieType == NormalZombieType.Army ? 3 : Rng.Game.Range(0, WalkStyles);
    }

    protected override void OnStarted() => DataManager.dataEvent += getDataEventMessage;

    protected override void OnDeactivated()
    {
        isGoldModel = false;
        findTime = 1;
        bloodParticle.IsActive = false;
        StopMoving();
        ShedStatus();
    }

    protected override void OnDestroyed()
    {
        DataManager.dataEvent -= getDataEventMessage;
        MyGameManager.instance.stateMachineController.RemoveMasterStateMachine(masterStateMachine);
    }

    /// <summary>Lets a kind clear away what it has put into the scene, at its death and at the end of the battle.</summary>
    protected virtual void initBornClone() { }

    void Embody(Entity entity)
    {
        enemyEntity?.hpValueChanged -= OnHpValueChange;
        enemyEntity = entity;
        enemyEntity.hpValueChanged += OnHpValueChange;
        oldBloodValue = entity.InitHp;
    }

    int RollHitPoints(CustomsPassDataTableItem stage)
    {
        var (range, unit) = zombieType switch
        {
            ZombieType.Boss => (stage.hpBossMinMax, stage.hpBoss),
            ZombieType.Elite => (stage.hpEliteMinMax, stage.hpElite),
            _ => (stage.hpBaseMinMax, stage.hpBase),
        };
        var ends = range.Split('#');
        return (int)Rng.Game.Range(ends[0].ToFloat() * unit, ends[1].ToFloat() * unit);
    }

    void getDataEventMessage(DataEventType eventType, object? data)
    {
        if (eventType is DataEventType.gamePause or DataEventType.backLobby or DataEventType.showResultPanel)
            hideBlood();
        if (eventType is DataEventType.backLobby or DataEventType.showResultPanel)
            initBornClone();
    }
}
