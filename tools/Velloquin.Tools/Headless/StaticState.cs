using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velloquin.Tools;

/// <summary>Puts every static field of the game back to what it holds at launch.</summary>
static class StaticState
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly Game = typeof(VelloquinGame).Assembly;

    static readonly (Type Type, FieldInfo[] Fields)[] Holders =
    [
        .. Game.GetTypes()
            .SelectMany(SelfAndBases)
            .Distinct()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .Select(type => (type, Fields: Array.FindAll(type.GetFields(Statics), IsState)))
            .Where(holder => holder.Fields.Length > 0),
    ];

    public static unsafe void Reset()
    {
        foreach (var (type, fields) in Holders)
        {
            foreach (var field in fields)
                field.SetValue(null, null);

            // Reflection runs a type initialiser only once, but its code can be called like any other.
            if (type.TypeInitializer is { } initializer)
                ((delegate*<void>)initializer.MethodHandle.GetFunctionPointer())();
        }
    }

    static bool IsState(FieldInfo field) => !field.IsLiteral && !field.IsInitOnly;

    // A generic base, such as a manager's, has its own statics for each class that derives from it.
    static IEnumerable<Type> SelfAndBases(Type type)
    {
        for (var next = type; next?.Assembly == Game; next = next.BaseType)
            yield return next;
    }
}
