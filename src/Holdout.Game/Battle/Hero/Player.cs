using System.Numerics;
using Holdout.Engine.Animation;
using Holdout.Engine.Audio;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>The hero. The joystick turns and moves his root, while his body turns to the nearest zombie and fires.</summary>
public sealed partial class Player : SingletonMono<Player>, IProfileHero
{
    const float Volume = 0.5f;

    /// <summary>The Euler angles he starts with.</summary>
    public Vector3 rot;

    /// <summary>Where the guns sit in his hands.</summary>
    public SceneObject gunParentTrans = null!;

    Collider collider = null!;
    Body mRigidbody = null!;

    public PlayerState playerState { get; private set; }

    public Entity playerEntity { get; private set; } = null!;

    public Animator anim { get; private set; } = null!;

    public AudioSource playerSource { get; private set; } = null!;

    public SceneObject body { get; private set; } = null!;

    public SceneObject effectList { get; private set; } = null!;

    /// <summary>The ring that shows his range.</summary>
    public SceneObject attackRangeTip { get; private set; } = null!;

    /// <summary>Builds his combat values anew from the talents and the equipped gun.</summary>
    public void UpdatePlayerProperty()
    {
        if (playerEntity is { } old)
        {
            old.runSpeedValueChanged -= OnPlayerMoveSpeedChanged;
            old.invencibleValueChanged -= OnWuDiStatusChanged;
            old.hpValueChanged -= HpChanged;
            old.atackScopeValueChanged -= AtackScopeChanged;
        }

        playerEntity = new Entity(Object, EntityType.PLAYER);
        playerEntity.runSpeedValueChanged += OnPlayerMoveSpeedChanged;
        playerEntity.invencibleValueChanged += OnWuDiStatusChanged;
        playerEntity.hpValueChanged += HpChanged;
        playerEntity.atackScopeValueChanged += AtackScopeChanged;
        speed = playerEntity.InitRunSpeed;
        targetEnemyDis = playerEntity.AtackScope;
        AtackScopeChanged(playerEntity.AtackScope);
    }

    public void colliderInit(bool isEnabled) => collider.IsEnabled = isEnabled;

    protected override void OnCreated()
    {
        base.OnCreated();
        CoreLinks.Hero = this;
        collider = Require<Collider>();
        mRigidbody = Require<Body>();
        anim = Require<Animator>();
        playerSource = Require<AudioSource>();
        body = Object.Child("Body");
        effectList = Object.Child("Effect");
        wuDi = effectList.Child("wuDi");
        attackRangeTip = Object.Child("AtackRange");
        Object.EulerAngles = rot;

        UpdatePlayerProperty();
        DataManager.dataEvent += getDataEventMessage;
        HeroInput.gameMenuEvent += getGameMenuEvent;
        MountGuns();
    }

    protected override void OnActivated()
    {
        if (MySceneMgr.Instance.GetPlayerBornRandom() is { } born)
            Position = born.Position with { Y = Position.Y };

        CameraCtl.Instance.target = Object;
        UpdateGunWeapon(WeaponInfo.Instance.usedGunWeaponItem.gunTypeId);
        playerEntity.Invencible = false;
        playerState = PlayerState.Idle;

        // A blow can still fell him in the frame in which he leaves a battle.
        anim.SetBool("death", false);
        AtackScopeChanged(playerEntity.AtackScope);
        SetFireState(false);
    }

    protected override void OnDeactivated()
    {
        TryPartner.OrNull()?.IsActive = false;
        attackRangeTip.IsActive = false;
        playerEntity.Invencible = false;
        CancelScheduled();
    }

    protected override void OnDestroyed()
    {
        DataManager.dataEvent -= getDataEventMessage;
        HeroInput.gameMenuEvent -= getGameMenuEvent;
    }

    void getDataEventMessage(DataEventType eventType, object? data)
    {
        switch (eventType)
        {
            case DataEventType.gameIn:
                SetFighting(true);
                loadCurWeaponSkillBuffPrefab(WeaponInfo.Instance.usedGunId);
                break;
            case DataEventType.recoverGame:
                Revive();
                break;
            case DataEventType.gamePause:
                playerState = PlayerState.Dead;
                Say("playerDeath");
                TryPartner.OrNull()?.IsActive = false;
                attackRangeTip.IsActive = false;
                CancelScheduled();
                break;
            case DataEventType.backLobby or DataEventType.showResultPanel:
                SetFighting(false);
                break;
        }
    }

    void Revive()
    {
        anim.SetBool("death", false);
        SetFighting(true);

        // The hub has put back his speed and his hit points without a word, so nothing else tells him that a freeze
        // which held him as he fell is over.
        speed = playerEntity.RunSpeed;
        playerState = PlayerState.Recover;
        CancelScheduled();
        playerEntity.Hp = playerEntity.InitHp;
        playerEntity.Invencible = true;
        playerEntity.AddBuff(InvincibleBuff.Grace)?.StartBuffEffect();
        body.IsActive = true;

        // The fall sent the trial partner away; the owned ones fought on, and it was taken for the whole battle.
        if (TryPartner.Exists())
            Wake(TryPartner);
    }

    void SetFighting(bool isFighting)
    {
        ShakeOffFreeze();
        ClearTarget();

        // The hub sets his range back without a word.
        AtackScopeChanged(playerEntity.AtackScope);
        collider.IsTrigger = !isFighting;
        attackRangeTip.IsActive = isFighting;
    }

    // The ring has a diameter of 1.
    void AtackScopeChanged(float scope) => attackRangeTip.LocalScale = new Vector3(2 * scope);

    static void Say(string sound) => AudioManager.Play(sound, Volume);
}
