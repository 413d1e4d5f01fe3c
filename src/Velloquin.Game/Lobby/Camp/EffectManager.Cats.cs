namespace Velloquin.Game;

public sealed partial class EffectManager
{
    public Template<MobilizationCatEffect> m_CatEffect = null!;

    public MobilizationCatEffect SpawnCatEffect(Node parent) => effectPool.Spawn(m_CatEffect, parent);

    public void DespawnCatEffect(MobilizationCatEffect catEffect) => effectPool.Despawn(catEffect);
}
