namespace Velloquin.Game;

/// <summary>A soldier in the battle's queue, who blinks and wags while waiting.</summary>
public sealed class StandbyRank : Component
{
    public SpriteView m_Image = null!;
    public int rank;

    Sprite[] m_CatImage = [];

    public void init_StandbyRank() => m_Image = Node.Get<SpriteView>()!;

    public void SetRank(int rank)
    {
        this.rank = rank;
        m_CatImage = CatIdle.Frames(rank);
        m_Image.Sprite = m_CatImage[0];
        Run(ChangeCatImageAnimation());
    }

    IEnumerator<Wait> ChangeCatImageAnimation() => CatIdle.Play(m_CatImage, frame => m_Image.Sprite = frame);
}
