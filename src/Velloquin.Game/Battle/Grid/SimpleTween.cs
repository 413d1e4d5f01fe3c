namespace Vantorel.Utils;

/// <summary>The grid's own mover: straight, at an even pace, and over as soon as the moved object is gone.</summary>
public static class SimpleTween
{
    public static Routine DOMove(Component moved, Vector2 startPosition, Vector2 endPosition, float time, float delay = 0) =>
        moved.Run(processMove(moved.Node, startPosition, endPosition, time, delay));

    static IEnumerator<Wait> processMove(Node node, Vector2 start, Vector2 end, float time, float delay)
    {
        yield return Wait.Seconds(delay);
        for (var count = Time.Delta; count < time; count += Time.Delta)
        {
            node.Position = Vector2.Lerp(start, end, count / time);
            yield return Wait.NextFrame;
        }
        node.Position = end;
    }
}
