using System.Runtime.InteropServices;

namespace Velloquin.Platform;

/// <summary>Where a ray met a box. A ray that began inside has distance 0 and a normal pointing back along it.</summary>
public readonly record struct RayHit(BoxCollider Collider, Vector2 Point, Vector2 Normal, float Distance);

/// <summary>Ray casts against the live boxes of the game's scene.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>Finds the nearest box along the ray; of several equally near, the one enabled first.</summary>
    public static bool Raycast(Vector2 origin, Vector2 direction, float length, int layerMask, out RayHit hit)
    {
        var heading = direction == Vector2.Zero ? direction : Vector2.Normalize(direction);
        var end = origin + heading * length;
        var (min, max) = (Vector2.Min(origin, end), Vector2.Max(origin, end));
        hit = default;
        var found = false;
        foreach (var collider in CollectionsMarshal.AsSpan(Scene.Current.Colliders))
        {
            if ((layerMask & 1 << collider.Layer) != 0 && collider.Overlaps(min, max)
                && Enters(collider.Bounds, origin, heading, out var distance, out var normal)
                && distance <= length && (!found || distance < hit.Distance))
            {
                hit = new RayHit(collider, origin + heading * distance, normal, distance);
                found = true;
            }
        }
        return found;
    }

    static bool Enters(Rect box, Vector2 origin, Vector2 heading, out float distance, out Vector2 normal)
    {
        (distance, normal) = (0, -heading);
        if (box.Contains(origin))
            return true;

        var (enterX, leaveX) = Crossing(box.Min.X - origin.X, box.Max.X - origin.X, heading.X);
        var (enterY, leaveY) = Crossing(box.Min.Y - origin.Y, box.Max.Y - origin.Y, heading.Y);
        distance = Math.Max(enterX, enterY);
        normal = enterX > enterY ? new Vector2(-Math.Sign(heading.X), 0) : new Vector2(0, -Math.Sign(heading.Y));
        return distance >= 0 && distance <= Math.Min(leaveX, leaveY);
    }

    // The stretch of the ray that lies between two parallel sides.
    static (float Enter, float Leave) Crossing(float low, float high, float speed) => speed switch
    {
        > 0 => (low / speed, high / speed),
        < 0 => (high / speed, low / speed),
        _ when low <= 0 && high >= 0 => (float.NegativeInfinity, float.PositiveInfinity),
        _ => (float.PositiveInfinity, float.NegativeInfinity),
    };
}
