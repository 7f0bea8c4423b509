namespace CartridgeMogul.Workshop;

/// <summary>A curve through a few points that grows by a constant factor from each to the next, and on past the last.</summary>
public sealed class Curve(params ImmutableArray<(double At, double Value)> points)
{
    public double this[double at]
    {
        get
        {
            var next = 1;
            while (next < points.Length - 1 && at > points[next].At)
                next++;
            var (from, to) = (points[next - 1], points[next]);
            return from.Value * Math.Pow(to.Value / from.Value, (at - from.At) / (to.At - from.At));
        }
    }
}
