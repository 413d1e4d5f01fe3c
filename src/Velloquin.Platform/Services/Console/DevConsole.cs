/*
 * Turns an options object into a sheet of controls by reflection, and opens or closes it on a key
 * press. Actions and Numbers supply delegates bound to that object, while OptionChanged relays its
 * change notices until Hide clears the listeners.
 */
using System.ComponentModel;
using System.Reflection;

namespace Velloquin.Platform;

/// <summary>Lists an object's public methods as buttons and its numbers as options, behind the console key.</summary>
public sealed class DevConsole(INotifyPropertyChanged options) : Component
{
    /// <summary>
    /// DeclaredOnly keeps out inherited members, such as those of object.
    /// </summary>
    const BindingFlags Listed = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    readonly Sheet sheet = new(Engine.Current);

    /// <summary>Raised with the name of an option that has changed, while the console is shown.</summary>
    public event Action<string?>? OptionChanged;

    /// <summary>
    /// IsSpecialName drops property accessors; the other conditions match the signature of Action,
    /// which CreateDelegate needs.
    /// </summary>
    public IEnumerable<(string Name, Action Run)> Actions =>
        from method in options.GetType().GetMethods(Listed)
        where !method.IsSpecialName && method.ReturnType == typeof(void) && method.GetParameters() is []
        select (method.Name, method.CreateDelegate<Action>(options));

    public IEnumerable<(string Name, Func<int> Get, Action<int> Set)> Numbers =>
        from property in options.GetType().GetProperties(Listed)
        where property.PropertyType == typeof(int) && property.CanWrite
        select (property.Name, property.GetMethod!.CreateDelegate<Func<int>>(options),
            property.SetMethod!.CreateDelegate<Action<int>>(options));

    public void Hide()
    {
        sheet.Close();
        // Listeners go at each closing, so whoever shows the console must subscribe again when it
        // next opens.
        OptionChanged = null;
    }

    protected override void OnCreate() => options.PropertyChanged += (_, change) => OptionChanged?.Invoke(change.PropertyName);

    protected override void OnDisabled() => Hide();

    protected internal override void Update()
    {
        if (!Engine.Current.Setup.DevConsole || !Keys.WentDown(Key.Console))
            return;
        // Hide is also handed to the sheet, so that closing through it clears the listeners too.
        if (sheet.IsOpen)
            Hide();
        else
            sheet.Open(screens => screens.Console(this), Hide);
    }
}
