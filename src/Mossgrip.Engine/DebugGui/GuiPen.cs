namespace Mossgrip.Engine.DebugGui;

/// <summary>The settings of <see cref="Gui"/> under which a control is declared.</summary>
internal readonly record struct GuiPen(GuiSkin Skin, Matrix3x2 Matrix, Color Color, Color Background)
{
    public static readonly GuiPen Default = new(GuiSkin.Default, Matrix3x2.Identity, Color.White, Color.White);

    public float Scale => Matrix.M11;

    /// <summary>A rectangle of the GUI in screen pixels, y upwards.</summary>
    public Rect ToScreen(Rect place)
    {
        var (corner, size) = (Vector2.Transform(place.Min, Matrix), place.Size * Scale);
        return new Rect(corner.X, Screen.Height - corner.Y - size.Y, size.X, size.Y);
    }

    public Rect FromScreen(Rect place)
    {
        var corner = (new Vector2(place.X, Screen.Height - place.YMax) - Matrix.Translation) / Scale;
        return Rect.Between(corner, corner + place.Size / Scale);
    }
}
