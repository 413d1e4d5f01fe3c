namespace Velloquin.Game;

/// <summary>One volunteer, hopping leftwards along the camp's path.</summary>
public sealed class MobilizationCatEffect : Component
{
    const float PathRise = 85;
    const float HopRadiansPerSecond = 12.56f;
    const float SecondsPerFrame = 0.2f;

    public Image m_CatImage = null!;

    int m_CatIndex;
    float m_CatHeight;
    float m_CatSpeed;
    float m_StandCatHeight;
    float m_JumpTime;
    float m_ImageChangeTIme;
    bool m_isFirstImage;

    public void SetOut(int kind, float hopHeight, float speed, Vector2 start)
    {
        (m_CatIndex, m_CatHeight, m_CatSpeed, m_StandCatHeight) = (kind, hopHeight, speed, start.Y);
        (m_JumpTime, m_ImageChangeTIme) = (0, 0);
        Node.LocalPosition = start;
        ShowFrame(isFirst: true);
    }

    protected override void Update()
    {
        var x = Node.LocalPosition.X;
        var rise = PathRise * (1 - MathF.Abs(x) / MobilizationBuffEffect.m_CatSpawnX);
        m_JumpTime += Time.Delta * HopRadiansPerSecond;
        var hop = m_CatHeight * MathF.Sin(m_JumpTime);
        Node.LocalPosition = new Vector2(x - m_CatSpeed * Time.Delta, m_StandCatHeight + rise + hop);

        m_ImageChangeTIme += Time.Delta;
        if (m_ImageChangeTIme <= SecondsPerFrame)
            return;
        m_ImageChangeTIme -= SecondsPerFrame;
        ShowFrame(!m_isFirstImage);
    }

    void ShowFrame(bool isFirst)
    {
        m_isFirstImage = isFirst;
        m_CatImage.Sprite = SpriteManager.Instance.GetCatEffectImage(2 * m_CatIndex + (isFirst ? 0 : 1));
    }
}
