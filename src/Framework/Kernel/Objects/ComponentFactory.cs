using System.Reflection;

namespace Ironvale.Framework;

/// <summary>Constructs logic objects whose type or constructor is known only at run time.</summary>
static class ComponentFactory
{
    const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static T CreateInherited<T>(Type member)
        where T : Component
    {
        // Checked first: an object registers itself as it is made, and one of the wrong type would have no owner.
        if (typeof(T).IsAssignableFrom(member))
            return (T)Activator.CreateInstance(member, nonPublic: true);
        Log.Error(member == null ? "Member is null " : "The base class does not contain this member ");
        return null;
    }

    public static T Create<T>(object[] values)
        where T : Component
    {
        values ??= [null];
        foreach (var constructor in Constructors<T>.All)
            if (constructor.Takes(values))
                return (T)constructor.Invoker.Invoke(values.AsSpan());

        // The slow binder also widens numbers, and words the error when nothing fits.
        return (T)Activator.CreateInstance(typeof(T), AnyInstance, null, values, null);
    }

    static class Constructors<T>
    {
        public static readonly Constructor[] All =
        [
            .. typeof(T).GetConstructors(AnyInstance).Select(info => new Constructor(info)),
        ];
    }

    sealed class Constructor(ConstructorInfo info)
    {
        public readonly ConstructorInvoker Invoker = ConstructorInvoker.Create(info);
        readonly Type[] parameters = [.. info.GetParameters().Select(parameter => parameter.ParameterType)];

        public bool Takes(object[] values)
        {
            if (values.Length != parameters.Length)
                return false;
            for (var i = 0; i < values.Length; i++)
                if (values[i] == null ? parameters[i].IsValueType : !parameters[i].IsInstanceOfType(values[i]))
                    return false;
            return true;
        }
    }
}
