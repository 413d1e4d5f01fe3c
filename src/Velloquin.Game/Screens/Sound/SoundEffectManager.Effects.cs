/*
 * Gives each game event a method of its own, so callers need not know clip names. Calls take one
 * of three routes: PlaySound plays at once, PlayMulty picks among its arguments, and PlayGuarded
 * drops a repeat that comes too soon. Every name used here must appear in the Volumes table, or
 * the lookup throws once sound is on.
 */
namespace Velloquin.Game;

public sealed partial class SoundEffectManager
{
    public void PlayButtonClick() => PlaySound("button_click");
    public void PlayTouchStart() => PlaySound("touch_start");
    public void PlayForEnlist() => PlaySound("enlist");
    public void PlayYesSir() => PlaySound("yes_sir");
    public void PlaySoundWin() => PlaySound("sound_win");
    /// <summary>
    /// Shares its clip with PlaySoundWin, so changing that clip or its volume changes both.
    /// </summary>
    public void PlayAirSupply() => PlaySound("sound_win");
    public void PlayIncoming1() => PlaySound("incoming_1");
    public void PlayBombReady() => PlaySound("bomb_ready");
    public void PlayEmpReady() => PlaySound("emp_ready");
    public void PlayStrengthenReady() => PlaySound("strengthen_ready");
    public void PlaySprayedReady() => PlaySound("sprayed_ready");
    public void PlayExplosionReady() => PlaySound("explosion_ready");
    public void PlayEmp() => PlaySound("emp");
    public void PlayHitBrick() => PlaySound("hit_brick");
    public void PlayCriticalClip() => PlaySound("critical");
    public void PlayBossDead() => PlaySound("boss_dead");
    public void PlayMissionComplete() => PlaySound("mission_complete");
    public void PlayAbortMission() => PlaySound("abort_mission");
    public void PlayGetJewel1() => PlaySound("get_jewel_1");
    public void PlayGetJewel2() => PlaySound("get_jewel_2");
    public void PlayMobilizationFirst() => PlaySound("mobilization_first");

    /// <summary>
    /// With a single name the random pick has one outcome; further names passed here would add
    /// variety.
    /// </summary>
    public void PlayForMerge() => PlayMulty("merge_1");
    public void PlayForUpgrade() => PlayMulty("yes_sir");
    public void PlayForBattleStart() => PlayMulty("incoming_1");
    public void PlayForBossStart() => PlayMulty("incoming_1");

    // A volley can set these off many times in one physics step.
    public void PlayHeal() => PlayGuarded("heal");
    /// <summary>
    /// The guard is kept per clip, so a shield does not silence a heal in the same step.
    /// </summary>
    public void PlayShield() => PlayGuarded("shield");
    public void PlayTraitExplosion() => PlayGuarded("trait_explosion");
    public void PlayExplosion() => PlayGuarded("explosion");
    public void PlayMaelstorm() => PlayGuarded("maelstorm");
    public void PlayStrengthenBullet() => PlayGuarded("strengthen_bullet");
    public void PlayExplosionBullet() => PlayGuarded("explosion_bullet");
}
