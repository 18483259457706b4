using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

public enum EntityType
{
    PLAYER,
    ENEMY,
}

/// <param name="blood">The hit points after the change.</param>
/// <param name="damage">The change: negative for a hit, positive for a heal.</param>
public delegate void HpValueChangedDelegate(int blood, int damage);

public delegate void RunSpeedValueChangedDelegate(float speed);

public delegate void AtackSpeedValueChangedDelegate(float speed);

public delegate void AtackScopeValueChangedDelegate(float scope);

public delegate void InvencibleValueChangedDelegate(bool invencible);

/// <summary>The combat values of one fighter. Buffs change the current values and restore the <c>Init…</c> ones.</summary>
public sealed partial class Entity
{
    int _hp;
    float _runSpeed;
    float _Atackspeed;
    float _AtackScope;
    bool _invencible;

    /// <summary>The hero, as the talents and the equipped gun make him.</summary>
    public Entity(SceneObject playerObj, EntityType entityType)
    {
        var basics = GlobalDataManager.Instance;
        var talents = PlayerPropertyInfo.Instance;
        gameObject = playerObj;
        this.entityType = entityType;
        _hp = InitHp = basics.baseHp + talents.GetHPProp();
        _runSpeed = InitRunSpeed;
        _Atackspeed = InitAtackSpeed = 1;
        _AtackScope = InitAtackScope = WeaponInfo.Instance.usedGunOrderItem.distance;
        CritProbability = InitCritProbability = (int)(talents.GetCRITProp() / 100f + basics.baseCrit);
        CritHurt = InitCritHurt = (talents.GetCRITDMGProp() / 100f + basics.baseCritHurt) / 100f;
        gunBulletMultiple = 1;
    }

    /// <summary>A zombie of a battle.</summary>
    public Entity(int hp, float runSpeed, ZombieDataTableItem zombieDataTableItem, SceneObject enemyObj)
        : this(hp, enemyObj)
    {
        _runSpeed = InitRunSpeed = runSpeed;
        Atack = InitAtack = zombieDataTableItem.Attack;
        Defence = InitDefence = zombieDataTableItem.CritDefense;
        gunBulletMultiple = 1;
    }

    /// <summary>A zombie of the gold run.</summary>
    public Entity(int hp, SceneObject enemyObj)
    {
        gameObject = enemyObj;
        entityType = EntityType.ENEMY;
        _hp = InitHp = hp;
    }

    public event HpValueChangedDelegate? hpValueChanged;

    /// <summary>Like the two below, raised before the value is stored.</summary>
    public event RunSpeedValueChangedDelegate? runSpeedValueChanged;

    public event AtackSpeedValueChangedDelegate? atackspeedValueChanged;

    public event AtackScopeValueChangedDelegate? atackScopeValueChanged;

    /// <summary>Raised on every write, changed or not.</summary>
    public event InvencibleValueChangedDelegate? invencibleValueChanged;

    public SceneObject gameObject { get; }

    public EntityType entityType { get; }

    public int InitHp { get; }

    public float InitRunSpeed { get; } = GlobalDataManager.Instance.baseMoveSpeed;

    public int InitAtack { get; }

    public float InitAtackSpeed { get; }

    public int InitDefence { get; }

    public int InitCritProbability { get; }

    public float InitCritHurt { get; }

    public float InitAtackScope { get; }

    /// <summary>Every source of damage writes here; whether the write counts is this setter's business alone.</summary>
    public int Hp
    {
        get => Math.Max(_hp, 0);
        set
        {
            var change = value - Hp;
            if (change == 0 || (entityType == EntityType.ENEMY && Hp == 0))
                return;

            if (entityType == EntityType.PLAYER && change < 0)
            {
                HurtHero(value, change);
                return;
            }

            _hp = value;
            hpValueChanged?.Invoke(value, change);
        }
    }

    public float RunSpeed
    {
        get => _runSpeed;
        set
        {
            if (value != _runSpeed)
                runSpeedValueChanged?.Invoke(value);
            _runSpeed = value;
        }
    }

    /// <summary>A zombie's touch damage; for the hero, a term of his damage multiplier.</summary>
    public int Atack { get; set; }

    /// <summary>The attack buff's share, counted beside <see cref="Atack"/>: a share of an initial attack of 0 would be 0.</summary>
    public float AtackBuffShare { get; set; }

    /// <summary>The factor on the gun's firing interval: lower is faster.</summary>
    public float Atackspeed
    {
        get => _Atackspeed;
        set
        {
            if (value != _Atackspeed)
                atackspeedValueChanged?.Invoke(value);
            _Atackspeed = value;
        }
    }

    public float AtackScope
    {
        get => _AtackScope;
        set
        {
            if (value != _AtackScope)
                atackScopeValueChanged?.Invoke(value);
            _AtackScope = value;
        }
    }

    public int Defence { get; set; }

    /// <summary>In percent.</summary>
    public int CritProbability { get; set; }

    /// <summary>The extra damage of a critical hit, as a share of the hit.</summary>
    public float CritHurt { get; set; }

    public bool IsShield { get; set; }

    public bool Invencible
    {
        get => _invencible;
        set
        {
            _invencible = value;
            invencibleValueChanged?.Invoke(value);
        }
    }

    public int gunBulletMultiple { get; set; }

    /// <summary>What this zombie pays in the gold run.</summary>
    public int deadGoldNum { get; set; }

    /// <summary>Restores the hero for a new battle or a revive, and tells nobody.</summary>
    public void Reset()
    {
        _hp = InitHp;
        _runSpeed = InitRunSpeed;
        Atack = InitAtack;
        _AtackScope = InitAtackScope;
    }

    void HurtHero(int left, int change)
    {
        if (Invencible)
            return;

        if (left <= 0)
        {
            _hp = 0;
            RemoveAllBuff();
        }
        else
        {
            Invencible = true;
            gameObject.Get<Player>()?.CloseInvencible();
            _hp = left;
        }

        hpValueChanged?.Invoke(_hp, change);
    }
}
