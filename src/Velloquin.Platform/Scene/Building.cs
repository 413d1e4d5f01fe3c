namespace Velloquin.Platform;

/// <summary>Chainable steps for templates; each returns the object it was called on.</summary>
public static class Building
{
    extension<T>(T self) where T : ISceneObject
    {
        public T Named(string name) => self.Set(name, static (node, value) => node.Name = value);

        /// <summary>Places the pivot, counted from the anchor.</summary>
        public T At(float x, float y) => self.Set(new Vector2(x, y), static (node, value) => node.Offset = value);

        /// <summary>Hangs the object on one point of its parent and places the pivot from there.</summary>
        public T At(Vector2 anchor, float x, float y) => self.Anchored(anchor, anchor).At(x, y);

        public T Anchored(Vector2 min, Vector2 max) =>
            self.Set((min, max), static (node, value) => (node.AnchorMin, node.AnchorMax) = value);

        public T Pivoted(Vector2 pivot) => self.Set(pivot, static (node, value) => node.Pivot = value);

        public T Sized(float width, float height) =>
            self.Set(new Vector2(width, height), static (node, value) => node.SizeDelta = value);

        public T Sized(float side) => self.Sized(side, side);

        public T Scaled(float scale) => self.Set(scale, static (node, value) => node.SetScale(value));

        public T Rotated(float degrees) => self.Set(degrees, static (node, value) => node.Rotation = value);

        /// <summary>Stretches over the parent, less the margins.</summary>
        public T Fill(float left, float top, float right, float bottom)
        {
            self.Anchored(Vector2.Zero, Vector2.One).Node.SetMargins(left, top, right, bottom);
            return self;
        }

        public T Fill(float margin = 0) => self.Fill(margin, margin, margin, margin);

        /// <summary>Stretches across the parent's width, lying along its top, middle or bottom.</summary>
        public T Across(Vector2 edge, float height) =>
            self.Anchored(edge with { X = 0 }, edge with { X = 1 }).Pivoted(edge with { X = 0.5f }).Sized(0, height);

        public T Hidden() => self.Set(false, static (node, value) => node.Active = value);

        /// <summary>Keeps the pointer from whatever lies below the object's rectangle.</summary>
        public T Blocking() => self.Set(true, static (node, value) => node.CatchesPointer = value);

        /// <summary>Adds children, back to front; a null one is left out.</summary>
        public T With(params IEnumerable<ISceneObject?> children)
        {
            foreach (var child in children)
                child?.Node.SetParent(self.Node);
            return self;
        }

        /// <summary>Adds a further component to the object's node.</summary>
        public T And(Component component) => self.Set(component, static (node, value) => node.Add(value));

        /// <summary>Hands the object to a field on the way: <c>Icon("gold").Into(out popup.icon).At(0, 40)</c>.</summary>
        public T Into(out T field) => field = self;

        /// <summary>Hands the object's node to a field on the way.</summary>
        public T NodeInto(out Node field)
        {
            field = self.Node;
            return self;
        }

        // The value is passed rather than captured, because frame steps place things this way too and must not allocate.
        T Set<TValue>(TValue value, Action<Node, TValue> change)
        {
            change(self.Node, value);
            return self;
        }
    }

    /// <summary>Adds <paramref name="component"/> to the object's node and goes on with that component.</summary>
    public static T As<T>(this ISceneObject self, T component) where T : Component => self.Node.Add(component);
}
