namespace Zendrel.Game;

public sealed partial class JsonParser
{
    /// <summary>Builds a tree of maps, lists and plain values, keeping an inner builder for each open scope.</summary>
    public class DefaultBuilder : IObjectBuilder
    {
        /// <summary>Collects the values of one scope.</summary>
        protected interface IObjectBuilderInner
        {
            // An array or the root has nowhere to put a label: taking one is an operation that they do not have, by
            // design rather than for want of code. The parser names labels only inside an object; a builder driven by
            // hand that names one elsewhere fails.
            void Label(string label) => throw new NotSupportedException("Only an object has labels.");

            void Add(object? value);

            object? GetResult();
        }

        readonly Stack<IObjectBuilderInner> scopes = new([new RootBuilder()]);

        protected IObjectBuilderInner Top => scopes.Peek();

        public void BeginArray() => scopes.Push(NewArray());

        public void EndArray() => EndScope();

        public void EmptyArray() => Top.Add(new List<object?>());

        public void BeginObject() => scopes.Push(NewObject());

        public void EndObject() => EndScope();

        public void EmptyObject() => Top.Add(NewObject().GetResult());

        public void Label(string label) => Top.Label(label);

        public void String(string value) => Top.Add(value);

        public void Number(double value) => Top.Add(value);

        public void Bool(bool value) => Top.Add(value);

        public void Null() => Top.Add(null);

        public object? GetResult() => Top.GetResult();

        protected virtual IObjectBuilderInner NewArray() => new ArrayBuilder();

        protected virtual IObjectBuilderInner NewObject() => new ObjectBuilder();

        void EndScope()
        {
            var value = scopes.Pop().GetResult();
            Top.Add(value);
        }

        protected sealed class RootBuilder : IObjectBuilderInner
        {
            object? result;

            public void Add(object? value) => result = value;

            public object? GetResult() => result;
        }

        protected class ArrayBuilder : IObjectBuilderInner
        {
            protected List<object?> Items { get; } = [];

            public void Add(object? value) => Items.Add(value);

            public object? GetResult() => Items;
        }

        protected class ObjectBuilder : IObjectBuilderInner
        {
            protected Dictionary<string, object?> Members { get; } = [];

            protected string LastLabel { get; private set; } = "";

            public void Label(string label) => LastLabel = label;

            public void Add(object? value)
            {
                if (!Members.TryAdd(LastLabel, value))
                    throw new ParserCoreUTF8.SyntaxErrorException($"Repeated key {LastLabel}");
            }

            public virtual object? GetResult() => Members;
        }
    }
}
