/*
 * Gives the game's effects a method each that plays the clip once. All but one go through the
 * static Play to SoundManager.PlayClip, which makes a new source for each call, so repeats
 * overlap. carGaraSnd alone uses the manager's own source, where a new sound cuts the last. Both
 * ways take the effect volume as it stands when the sound starts.
 */
namespace Hairpin.Game;

/// <summary>The game's effects, with a way to play each. They sound the same wherever the listener is.</summary>
public sealed class SoundFX : Singleton<SoundFX>
{
    /// <summary>
    /// Becomes the source's MaxDistance. It does not make the effects fade with distance, because
    /// their SpatialBlend stays at 0, which is flat sound.
    /// </summary>
    const float Reach = 20;

    /// <summary>
    /// A clip left unset is just not heard: PlayClip and PlayOneShot both return at once on null,
    /// before a source is made or stopped.
    /// </summary>
    public AudioClip? click, buttonRace, soundNotice, soundError;
    public AudioClip? carGara, upgrade, unlock;
    public AudioClip? startSndFx, _321Go, readyGo, itemNitro, itemCoin, destroyKick, crash, complete;
    public AudioClip? star, coin, spin, vibrate, claimReward, LevelUp;

    public void ClickSnd(Vector3 _posision = default, float distance = Reach) => Play(click, _posision, distance);
    public void startSnd(Vector3 _posision = default, float distance = Reach) => Play(startSndFx, _posision, distance);
    public void readyGoSnd(Vector3 _posision = default, float distance = Reach) => Play(readyGo, _posision, distance);
    public void destroySnd(Vector3 _posision = default, float distance = Reach) => Play(destroyKick, _posision, distance);
    public void SpinSnd(Vector3 _posision = default, float distance = Reach) => Play(spin, _posision, distance);
    public void claimRewardSnd(Vector3 _posision = default, float distance = Reach) => Play(claimReward, _posision, distance);
    public void coinSnd(Vector3 _posision = default, float distance = Reach) => Play(coin, _posision, distance);
    public void upgradeSnd(Vector3 _posision = default, float distance = Reach) => Play(upgrade, _posision, distance);
    public void unlockSnd(Vector3 _posision = default, float distance = Reach) => Play(unlock, _posision, distance);
    public void completeSnd(Vector3 _posision = default, float distance = Reach) => Play(complete, _posision, distance);
    public void crashSnd(Vector3 _posision = default, float distance = Reach) => Play(crash, _posision, distance);
    public void starSnd(Vector3 _posision = default, float distance = Reach) => Play(star, _posision, distance);
    public void vibrateSnd(Vector3 _posision = default, float distance = Reach) => Play(vibrate, _posision, distance);
    public void _321GoSnd(Vector3 _posision = default, float distance = Reach) => Play(_321Go, _posision, distance);
    public void NitroItemSnd(Vector3 _posision = default, float distance = Reach) => Play(itemNitro, _posision, distance);
    public void CoinItemSnd(Vector3 _posision = default, float distance = Reach) => Play(itemCoin, _posision, distance);
    public void LevelUpSnd(Vector3 _posision = default, float distance = Reach) => Play(LevelUp, _posision, distance);
    public void buttonRaceSnd(Vector3 _posision = default, float distance = Reach) => Play(buttonRace, _posision, distance);
    public void ToastNotice(Vector3 _posision = default, float distance = Reach) => Play(soundNotice, _posision, distance);
    public void ToastError(Vector3 _posision = default, float distance = Reach) => Play(soundError, _posision, distance);

    /// <summary>Cuts its own last playing, so that flicking through the cars does not pile their revs up.</summary>
    public void carGaraSnd() => SoundManager.instance?.PlayOneShot(carGara);

    /// <summary>
    /// Passing true makes PlayClip set the position even when the caller gave none, and the source
    /// then sits at (0, 0, 0). The last two arguments are left out, which gives a MinDistance of 1
    /// and a SpatialBlend of 0.
    /// </summary>
    static void Play(AudioClip? clip, Vector3 position, float distance) => SoundManager.PlayClip(clip, true, position, distance);
}
