namespace Velloquin.Tools;

/// <summary>One picture of the gallery: <paramref name="Stage"/> brings a fresh host to the moment that it shows.</summary>
public sealed record Shot(string Name, Func<HeadlessHost> Stage)
{
    /// <summary>Every shot of every <see cref="IShots"/> class.</summary>
    public static IEnumerable<Shot> All => typeof(Shot).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShots)))
        .OrderBy(type => type.Name)
        .SelectMany(type => ((IShots)Activator.CreateInstance(type)!).Shots);

    /// <summary>A shot that starts a host and then plays on it.</summary>
    public static Shot Of<T>(string name, Func<T> start, Action<T> play) where T : HeadlessHost => new(name, () =>
    {
        var host = start();
        play(host);
        return host;
    });
}

/// <summary>The shots of one area of the game; the gallery finds every class that implements this.</summary>
public interface IShots
{
    IEnumerable<Shot> Shots { get; }
}
