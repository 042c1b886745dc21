/*
 * Runs the punch and the grenade throw that are made beside the weapon in hand. Each starts by
 * blocking itself, playing the motion and setting a timer for the moment of impact or release. The
 * matching Finish method must then be called to hide the object, and it sets a second timer that
 * lifts the block. Grenades are counted as the loaded rounds of the throw weapon, and CanThrowNow
 * follows that count.
 */
namespace skarvel;

public partial class WeaponController
{
    private const float MeleeSoundDelay = 0.4f;
    private const float PinSoundDelay = 0.3f;
    private const float ThrowVolume = 0.5f;

    /// <summary>Moves the gun out of the way of a punch or a throw.</summary>
    public Animator? holsterMotionObject;

    public bool canMelee;
    public Sound? meleeSound;
    public SceneObject? meleeObject;
    public float meleeDuration, meleeAttackDamage, meleeRange, meleeCamShakeAmount, meleeDelay, reEnableMeleeAfterAction;

    public bool canThrow;
    public SceneObject? throwObject;
    public float throwDuration, throwCamShakeAmount, throwDelay, reEnableThrowAfterAction;

    [Transient] public bool CanMeleeNow;
    [Transient] public bool CanThrowNow;

    private WeaponIdentification? _throwWeaponID;
    private Weapon_SO? _throwWeaponSO;

    public int Grenades => _throwWeaponID?.bulletsLeftInMagazine ?? 0;

    public void SetGrenadesAmmo(int count)
    {
        // Without a throw weapon nothing is stored, Grenades stays 0 and throwing remains blocked
        // whatever the count.
        _throwWeaponID?.bulletsLeftInMagazine = count;
        UIEvents.onGrenadesChanged?.Invoke(count, 0, false, false);
        CanThrowNow = Grenades > 0;
    }

    public void GrenadesRefill()
    {
        // Loads as many grenades as the reserve holds and leaves the reserve unchanged: a reserve
        // of 4 gives 4 loaded and still 4 in reserve.
        int reserve = _throwWeaponID?.totalBullets ?? 0;
        _throwWeaponID?.bulletsLeftInMagazine = reserve;
        UIEvents.onGrenadesChanged?.Invoke(reserve, reserve, false, false);
        CanThrowNow = reserve > 0;
    }

    public void SecondaryMeleeAttack()
    {
        CanMeleeNow = false;
        holsterMotionObject?.Fire("hit");
        meleeObject?.Active = true;
        After(meleeDelay, Melee);
        PlaySound(meleeSound, MeleeSoundDelay);
    }

    public void Melee()
    {
        MeleeAttack(meleeRange, meleeAttackDamage);
        CamShake.instance.ShootShake(meleeCamShakeAmount);
    }

    public void FinishMelee()
    {
        holsterMotionObject?.Fire("finished");
        meleeObject?.Active = false;
        After(reEnableMeleeAfterAction, ReEnableMelee);
    }

    public void ReEnableMelee() => CanMeleeNow = true;

    public void SecondaryThrowAttack()
    {
        SetGrenadesAmmo(Grenades - 1);
        // Must follow SetGrenadesAmmo, which allows throwing again while grenades are left.
        CanThrowNow = false;
        holsterMotionObject?.Fire("hit");
        throwObject?.Active = true;
        After(throwDelay, Throw);
        var sounds = _throwWeaponSO?.audioSFX;
        PlaySound(sounds?.unholster, PinSoundDelay);
        // Delayed as long as Throw itself, so the sound meets the release.
        PlaySound(sounds?.firing, throwDelay, volume: ThrowVolume);
    }

    public void Throw()
    {
        // Without a ThrowingWeapon the camera still shakes.
        Object.Get<ThrowingWeapon>()?.Throw();
        CamShake.instance.ShootShake(throwCamShakeAmount);
    }

    public void FinishThrow()
    {
        holsterMotionObject?.Fire("finished");
        throwObject?.Active = false;
        After(reEnableThrowAfterAction, ReEnableThrow);
    }

    /// <summary>
    /// After the last grenade the count is 0, so throwing stays blocked until more are added.
    /// </summary>
    public void ReEnableThrow() => CanThrowNow = Grenades > 0;
}
