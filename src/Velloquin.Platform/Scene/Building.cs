namespace Velloquin.Platform;

/// <summary>Chainable steps for templates; each returns the object it was called on.</summary>
public static class Building
{
    extension<T>(T self) where T : ISceneObject
    {
        public T Named(string name) => self.Set(node => node.Name = name);

        /// <summary>Places the pivot, counted from the anchor.</summary>
        public T At(float x, float y) => self.Set(node => node.Offset = new Vector2(x, y));

        /// <summary>Hangs the object on one point of its parent and places the pivot from there.</summary>
        public T At(Vector2 anchor, float x, float y) => self.Anchored(anchor, anchor).At(x, y);

        public T Anchored(Vector2 min, Vector2 max) => self.Set(node => (node.AnchorMin, node.AnchorMax) = (min, max));

        public T Pivoted(Vector2 pivot) => self.Set(node => node.Pivot = pivot);

        public T Sized(float width, float height) => self.Set(node => node.SizeDelta = new Vector2(width, height));

        public T Sized(float side) => self.Sized(side, side);

        public T Scaled(float scale) => self.Set(node => node.SetScale(scale));

        public T Rotated(float degrees) => self.Set(node => node.Rotation = degrees);

        /// <summary>Stretches over the parent, less the margins.</summary>
        public T Fill(float left, float top, float right, float bottom) =>
            self.Anchored(Vector2.Zero, Vector2.One).Set(node => node.SetMargins(left, top, right, bottom));

        public T Fill(float margin = 0) => self.Fill(margin, margin, margin, margin);

        /// <summary>Stretches across the parent's width, lying along its top, middle or bottom.</summary>
        public T Across(Vector2 edge, float height) =>
            self.Anchored(edge with { X = 0 }, edge with { X = 1 }).Pivoted(edge with { X = 0.5f }).Sized(0, height);

        public T Hidden() => self.Set(node => node.Active = false);

        /// <summary>Keeps the pointer from whatever lies below the object's rectangle.</summary>
        public T Blocking() => self.Set(node => node.CatchesPointer = true);

        /// <summary>Adds children, back to front; a null one is left out.</summary>
        public T With(params IEnumerable<ISceneObject?> children)
        {
            foreach (var child in children)
                child?.Node.SetParent(self.Node);
            return self;
        }

        /// <summary>Adds a further component to the object's node.</summary>
        public T And(Component component) => self.Set(node => node.Add(component));

        /// <summary>Hands the object to a field on the way: <c>Icon("gold").Into(out popup.icon).At(0, 40)</c>.</summary>
        public T Into(out T field) => field = self;

        /// <summary>Hands the object's node to a field on the way.</summary>
        public T NodeInto(out Node field)
        {
            field = self.Node;
            return self;
        }

        T Set(Action<Node> change)
        {
            change(self.Node);
            return self;
        }
    }

    /// <summary>Adds <paramref name="component"/> to the object's node and goes on with that component.</summary>
    public static T As<T>(this ISceneObject self, T component) where T : Component => self.Node.Add(component);
}
