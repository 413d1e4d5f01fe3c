/*
 * Runs a stream of cats across the camp while a mobilization order is active. Each frame, Update
 * may spawn one cat through SpawnWhenDue, then returns those past the left edge to EffectManager's
 * pool, and finally sets the sound by whether any remain. m_UseCatEffect lists the cats now out.
 * When the order ends only the spawning stops, so cats already running finish their way.
 */
namespace Velloquin.Game;

/// <summary>Sends volunteers running through the camp, from right to left, while a mobilization order lasts.</summary>
public sealed class MobilizationBuffEffect : Component
{
    /// <summary>The cats set out this far right of the centre, and leave as far left of it.</summary>
    public const float m_CatSpawnX = 1100;

    const float m_CatImageChangeTime = 0.2f;
    /// <summary>
    /// The upper bound is excluded, so the kinds are 0 to 3.
    /// </summary>
    const int m_CatIndexMin = 0, m_CatIndexMax = 4;
    const float m_CatSpawnTimeMin = 0.1f, m_CatSpawnTimeMax = 0.7f;
    const float m_CatSpawnYMin = 700, m_CatSpawnYMax = 775;
    const float m_CatJumpHeightMin = 20, m_CatJumpHeightMax = 40;
    const float m_CatMoveSpeedMin = 250, m_CatMoveSpeedMax = 350;

    public Node m_EffectParent = null!;

    readonly List<MobilizationCatEffect> m_UseCatEffect = [];
    float m_Time;
    float m_SpawnTime = m_CatSpawnTimeMin;

    protected override void Update()
    {
        if (AdmobManager.Instance.GetRemainTimeSec(TimeType.MobilizationOrderActive) > 0)
            SpawnWhenDue();
        RemoveCatsThatHaveLeft();

        // Checked after the removal, so the loop stops in the same frame as the last cat leaves,
        // or when another panel is open.
        if (m_UseCatEffect.Count > 0 && UIControlManager.Instance.currentPanelType == PanelType.GAME)
            SoundEffectManager.Instance.PlayMobilizationLoop_2();
        else
            SoundEffectManager.Instance.CheckAndStopMobilization_2();
    }

    void SpawnWhenDue()
    {
        m_Time += Time.Delta;
        if (m_Time <= m_SpawnTime)
            return;

        var cat = EffectManager.Instance.SpawnCatEffect();
        cat.Node.SetParent(m_EffectParent);
        cat.SetOut(
            kind: Rng.Range(m_CatIndexMin, m_CatIndexMax),
            hopHeight: Rng.Range(m_CatJumpHeightMin, m_CatJumpHeightMax),
            speed: Rng.Range(m_CatMoveSpeedMin, m_CatMoveSpeedMax),
            secondsPerFrame: m_CatImageChangeTime,
            start: new Vector2(m_CatSpawnX, Rng.Range(m_CatSpawnYMin, m_CatSpawnYMax)));
        m_UseCatEffect.Add(cat);
        // Subtracts the old wait before a new one is drawn, keeping the overshoot: 0.52 against a
        // wait of 0.5 carries 0.02 over.
        m_Time -= m_SpawnTime;
        m_SpawnTime = Rng.Range(m_CatSpawnTimeMin, m_CatSpawnTimeMax);
    }

    void RemoveCatsThatHaveLeft()
    {
        // Goes backwards because RemoveAt shifts the later cats down, and a forward loop would
        // skip one.
        for (var i = m_UseCatEffect.Count - 1; i >= 0; i--)
        {
            if (m_UseCatEffect[i].Node.LocalPosition.X >= -m_CatSpawnX)
                continue;
            EffectManager.Instance.DespawnCatEffect(m_UseCatEffect[i]);
            m_UseCatEffect.RemoveAt(i);
        }
    }
}
