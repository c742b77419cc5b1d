/*
 * Runs TypeReferences.Read on this test assembly itself, limited to the fixture namespace below,
 * where small types each name another in one particular way. The expected pairs are the whole
 * result, so a missed reference and a surplus one both fail. A type added to the fixture that
 * names another there needs its pair in the list.
 */
namespace Fivefold.Client.Tests.Architecture
{
    public class TypeReferenceTests
    {
        [Fact]
        public void FindsEveryKindOfReferenceAndCountsNestedCodeAsItsDeclarer()
        {
            // Must match the fixture's namespace to the letter. Types outside it, such as List or
            // Exception, drop out of the result.
            const string Scope = "Fivefold.Client.Tests.Architecture.Fixture";
            var found = TypeReferences.Read(typeof(TypeReferenceTests).Assembly.Location, Scope);

            (string, string)[] expected =
            [
                ("Derived", "Base"),
                ("Derived", "IMarked"),
                ("Holder", "Held"),
                ("Lambda", "Called"),
                ("Iterator", "Called"),
                ("Generic", "Held"),
                ("Local", "Held"),
                ("Constant", "Shade"),
                ("Attributed", "MarkAttribute"),
                ("Caught", "Failure"),
                ("OnProperty", "MarkAttribute"),
                ("OnParameter", "MarkAttribute"),
                ("TypeArgument", "Held"),
                ("TypeArgument", "NamedAttribute"),
                ("GenericTypeArgument", "Held"),
                ("GenericTypeArgument", "NamedAttribute"),
                ("EnumArgument", "Shade"),
                ("EnumArgument", "NamedAttribute"),
                ("NestedUser", "Held"),
                ("Constrained", "Held"),
                ("MethodArgument", "Held"),
                ("Token", "Held"),
            ];
            // The result is a set without an order, so both sides are sorted before they are
            // compared one by one.
            Assert.Equal(
                expected.Select(pair => ($"{Scope}.{pair.Item1}", $"{Scope}.{pair.Item2}")).Order(),
                found.Order()
            );
        }
    }
}

namespace Fivefold.Client.Tests.Architecture.Fixture
{
#pragma warning disable CS0649, CS0169
    interface IMarked;

    class Base;

    class Derived : Base, IMarked;

    class Held;

    class Holder
    {
        /// <summary>
        /// Nothing reads or sets the field, so its signature alone names Held; the disabled
        /// warnings are about such fields.
        /// </summary>
        Held? field;
    }

    static class Called
    {
        public static int Count;

        public static void Call() => Count++;
    }

    static class Lambda
    {
        /// <summary>
        /// The compiler moves the lambda's body into a nested class, so the call counts for Lambda
        /// only if nested types are traced to their declarer.
        /// </summary>
        public static Action Later() => () => Called.Call();
    }

    static class Iterator
    {
        /// <summary>
        /// The body ends up in the MoveNext method of a nested state machine, not in Steps.
        /// </summary>
        public static IEnumerable<int> Steps()
        {
            yield return 1;
            Called.Call();
        }
    }

    static class Generic
    {
        /// <summary>
        /// Held appears only as a type argument, inside the constructed type whose constructor is
        /// called.
        /// </summary>
        public static object Make() => new List<Held>();
    }

    static class Local
    {
        public static bool Test(object value)
        {
            // The type test names Held through its token; where the build keeps the local, the
            // local's signature names it too.
            var held = value as Held;
            return held != null;
        }
    }

    enum Shade
    {
        Dark,
    }

    static class Constant
    {
        /// <summary>
        /// The enum's constant compiles to a plain number, so only the boxing instruction names
        /// Shade.
        /// </summary>
        public static object Box() => Shade.Dark;
    }

    [AttributeUsage(AttributeTargets.All)]
    sealed class MarkAttribute : Attribute;

    /// <summary>
    /// The parameter is an object so that a type or an enum value can be passed, and the argument's
    /// own type is then written beside its value.
    /// </summary>
    [AttributeUsage(AttributeTargets.All)]
    sealed class NamedAttribute(object what) : Attribute
    {
        public object What => what;
    }

    class OnProperty
    {
        [Mark]
        public int Value { get; set; }
    }

    static class OnParameter
    {
        public static void Take([Mark] int value) { }
    }

    [Named(typeof(Held))]
    class TypeArgument;

    /// <summary>
    /// Held is buried in the serialized name of the list, with array brackets of its own.
    /// </summary>
    [Named(typeof(List<Held[]>))]
    class GenericTypeArgument;

    [Named(Shade.Dark)]
    class EnumArgument;

    static class Constrained
    {
        /// <summary>
        /// The constraint is stored with the generic parameter, and neither the signature nor the
        /// empty body names Held.
        /// </summary>
        public static void Take<T>()
            where T : Held { }
    }

    static class MethodArgument
    {
        public static object None() => Array.Empty<Held>();
    }

    static class Token
    {
        public static Type Of() => typeof(Held);
    }

    class NestedUser
    {
        class Inner
        {
            public static object Make() => new Held();
        }
    }

    [Mark]
    class Attributed;

    class Failure : Exception;

    static class Caught
    {
        public static void Run(Action action)
        {
            // Failure stands only in the method's table of exception regions, as the empty handler
            // has no instruction that names it.
            try
            {
                action();
            }
            catch (Failure) { }
        }
    }
#pragma warning restore CS0649, CS0169
}
