/*
 * Takes mobilization cats from the effect pool and returns them to it for reuse.
 */
namespace Velloquin.Game;

public sealed partial class EffectManager
{
    public Template<MobilizationCatEffect> m_CatEffect = null!;

    public MobilizationCatEffect SpawnCatEffect() => effectPool.Spawn(m_CatEffect);

    public void DespawnCatEffect(MobilizationCatEffect catEffect) => effectPool.Despawn(catEffect);
}
