/*
 * Walks one cat leftwards over a path that rises towards x = 0, adds a sine hop and flips between
 * two pictures. SetOut has to run first: it loads the pictures, places the node and sets the
 * speed, heights and frame time that Update works with.
 */
namespace Velloquin.Game;

/// <summary>One volunteer, hopping leftwards along the camp's path.</summary>
public sealed class MobilizationCatEffect : Component
{
    const float PathRise = 85;
    /// <summary>
    /// A full sine turn is about 6.28 radians, so this gives two turns a second.
    /// </summary>
    const float HopRadiansPerSecond = 12.56f;

    public Image m_CatImage = null!;

    Sprite? m_CatImage_1, m_CatImage_2;
    int m_CatIndex;
    float m_CatHeight;
    float m_CatSpeed;
    float m_ChangeTIme;
    float m_StandCatHeight;
    float m_JumpTime;
    float m_ImageChangeTIme;
    bool m_isFirstImage;

    /// <summary>How far the path has risen here; it is highest in the middle of the camp.</summary>
    float m_RatioCatHeight => PathRise * (1 - MathF.Abs(Node.LocalPosition.X) / MobilizationBuffEffect.m_CatSpawnX);

    /// <summary>
    /// The sine is negative for half of each turn, so the cat dips below the path as far as it
    /// rises above it.
    /// </summary>
    Vector2 m_JumpPos => Vector2.UnitY * m_CatHeight * MathF.Sin(m_JumpTime);

    public void SetOut(int kind, float hopHeight, float speed, float secondsPerFrame, Vector2 start)
    {
        (m_CatIndex, m_CatHeight, m_CatSpeed, m_StandCatHeight) = (kind, hopHeight, speed, start.Y);
        (m_ChangeTIme, m_JumpTime, m_ImageChangeTIme) = (secondsPerFrame, 0, 0);
        // Pictures lie in pairs by kind: kind 3 takes 6 and 7.
        m_CatImage_1 = SpriteManager.Instance.GetCatEffectImage(2 * m_CatIndex);
        m_CatImage_2 = SpriteManager.Instance.GetCatEffectImage(2 * m_CatIndex + 1);
        Node.LocalPosition = start;
        ShowFrame(isFirst: true);
    }

    protected override void Update()
    {
        // Y is rebuilt from the starting height, so the last frame's hop doesn't add up.
        var onPath = new Vector2(Node.LocalPosition.X - m_CatSpeed * Time.Delta, m_StandCatHeight + m_RatioCatHeight);
        m_JumpTime += Time.Delta * HopRadiansPerSecond;
        Node.LocalPosition = onPath + m_JumpPos;

        m_ImageChangeTIme += Time.Delta;
        if (m_ImageChangeTIme <= m_ChangeTIme)
            return;
        // Keeps the overshoot, so the rhythm doesn't drift: 0.12 s against a 0.1 s frame leaves
        // 0.02 s.
        m_ImageChangeTIme -= m_ChangeTIme;
        ShowFrame(!m_isFirstImage);
    }

    void ShowFrame(bool isFirst)
    {
        m_isFirstImage = isFirst;
        m_CatImage.Sprite = isFirst ? m_CatImage_1 : m_CatImage_2;
    }
}
