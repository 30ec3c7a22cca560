/*
 * Turns a texture's area and a fill into the polygon that the renderer draws as triangles around
 * its first corner: a rectangle for a full or sideways fill, a sector for a clockwise one.
 */
using SkiaSharp;

namespace Corvantis.Desktop.Drawing;

/// <summary>The part of a texture that a sprite's fill leaves, as a fan of corners around the first.</summary>
internal static class Outline
{
    /// <summary>
    /// The centre, the point above it, four corners and the sector's end.
    /// </summary>
    public const int MostCorners = 7;

    /// <summary>Writes the corners, in the texture's pixels around its pivot, and returns their number.</summary>
    public static int Trace(Texture texture, FillStyle style, float fill, Span<Vector2> corners)
    {
        SKRect area = texture.Area;
        var frame = texture.Frame;
        if (fill < 1)
        {
            if (style == FillStyle.Clockwise)
                return TraceSector(area, new(frame.MidX, frame.MidY), fill * MathF.Tau, corners);
            // The fill is measured on the frame but cut within the area: with a frame from -50 to
            // 50 and an area from -40 to 40, a fill of 0.05 ends at -45, clamped to -40, which
            // leaves no width.
            if (style == FillStyle.FromLeft)
                area.Right = Math.Clamp(frame.Left + frame.Width * fill, area.Left, area.Right);
            else
                area.Left = Math.Clamp(frame.Right - frame.Width * fill, area.Left, area.Right);
        }
        ReadOnlySpan<Vector2> box = [new(area.Left, area.Top), new(area.Right, area.Top), new(area.Right, area.Bottom), new(area.Left, area.Bottom)];
        box.CopyTo(corners);
        return box.Length;
    }

    private static int TraceSector(SKRect area, Vector2 center, float angle, Span<Vector2> corners)
    {
        center = Vector2.Clamp(center, new(area.Left, area.Top), new(area.Right, area.Bottom));
        var count = 0;
        corners[count++] = center;
        corners[count++] = new(center.X, area.Top);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(area.Right, area.Top), new(area.Right, area.Bottom), new(area.Left, area.Bottom), new(area.Left, area.Top)])
        {
            // Angles run clockwise from straight up. In a square the corners lie at 45, 135, 225
            // and 315 degrees, so a fill of 0.5 takes the first two.
            if ((MathF.Atan2(corner.X - center.X, center.Y - corner.Y) + MathF.Tau) % MathF.Tau < angle)
                corners[count++] = corner;
        }
        var direction = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        // The nearer edge ends the sector. Along an axis this divides by zero, and MinNumber
        // passes over the NaN that 0 / 0 gives.
        var toEdges = Vector2.Abs((new Vector2(direction.X > 0 ? area.Right : area.Left, direction.Y > 0 ? area.Bottom : area.Top) - center) / direction);
        corners[count++] = center + direction * float.MinNumber(toEdges.X, toEdges.Y);
        return count;
    }
}
