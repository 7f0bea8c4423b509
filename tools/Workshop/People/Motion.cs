/*
 * Works out one frame of a looping pose and returns it as SVG paths and transforms, keyed by name.
 * PoseAt has Key pick and scale the numbers for body and hands, then Arm places an elbow and draws
 * the arm, its sleeve and its grip. PeopleKit passes the pairs to Variables, so parts can refer to
 * them by these names.
 */
using System.Globalization;

namespace CartridgeMogul.Workshop.People;

/// <summary>
/// A loop of poses. A hand is [x, y, angle] from the hip; the body is [drop, lean, nod]. Short lists repeat.
/// </summary>
public sealed record Motion(string Name, float[][] Near, float[][] Far, float[][] Body)
{
    private const float ArmLength = 38;
    private const float SleeveShare = 0.45f;
    private static readonly Vector3 Slouching = new(1, 0, 1.6f);
    private static readonly Vector2 NearShoulder = new(-9, -31);
    private static readonly Vector2 FarShoulder = new(11, -32);

    /// <summary>The paths and transforms that the rig asks for by name.</summary>
    public IEnumerable<KeyValuePair<string, string>> PoseAt(int frame, float frenzy, float slouch)
    {
        // A slouch of 2 adds 2 to the drop and 3.2 to the nod, and leaves the lean alone.
        var body = Key(Body, frame, frenzy) + slouch * Slouching;
        // The blur arm is the near arm one frame ahead; Key wraps the index, so the last frame
        // looks to the first.
        return
        [
            new("spine", Text($"translate(0 {body.X:0.#}) rotate({body.Y:0.#})")),
            new("nod", Text($"rotate({body.Z:0.#} 0 28)")),
            .. Arm("near", NearShoulder, Key(Near, frame, frenzy)),
            .. Arm("far", FarShoulder, Key(Far, frame, frenzy)),
            .. Arm("blur", NearShoulder, Key(Near, frame + 1, frenzy)),
        ];
    }

    /// <summary>
    /// Scales a key about the mean of its loop: frenzy 0 gives the mean, 1 the key itself, and more
    /// overshoots, as Lerp does not clamp. Keys with x 0 and 10 at frenzy 1.5 give 12.5 in frame 1.
    /// There must be at least one key, each with three numbers.
    /// </summary>
    private static Vector3 Key(float[][] keys, int frame, float frenzy)
    {
        var middle = keys.Aggregate(Vector3.Zero, (sum, key) => sum + new Vector3(key)) / keys.Length;
        return Vector3.Lerp(middle, new Vector3(keys[frame % keys.Length]), frenzy);
    }

    private static KeyValuePair<string, string>[] Arm(string side, Vector2 shoulder, Vector3 grip)
    {
        var hand = new Vector2(grip.X, grip.Y);
        var elbow = Elbow(shoulder, hand);
        // Splits the arm's quadratic curve at SleeveShare: upperArm is the new control point and
        // cuff the point reached, so the sleeve lies exactly along the first 45% of the arm.
        var upperArm = Vector2.Lerp(shoulder, elbow, SleeveShare);
        var cuff = Vector2.Lerp(upperArm, Vector2.Lerp(elbow, hand, SleeveShare), SleeveShare);
        return
        [
            new(side + "-arm", Curve(shoulder, elbow, hand)),
            new(side + "-sleeve", Curve(shoulder, upperArm, cuff)),
            new(side + "-grip", Text($"translate({hand.X:0.#} {hand.Y:0.#}) rotate({grip.Z:0.#})")),
        ];
    }

    /// <summary>An arm bends by as much as it has to spare, and always droops.</summary>
    private static Vector2 Elbow(Vector2 shoulder, Vector2 hand)
    {
        var reach = hand - shoulder;
        // A hand 30 away gives about 13.8. At 38 or beyond the root is 0, which Max keeps from
        // going negative, and 6 remains.
        var slack = MathF.Sqrt(Math.Max(ArmLength * ArmLength - reach.LengthSquared(), 0)) / 3 + 6;
        var across = Vector2.Normalize(new(-reach.Y, reach.X));
        // Y grows downwards. A reach of (10, 0) has across (0, 1), which drops the elbow; (-10, 0)
        // has (0, -1), so the sign is turned to keep it low.
        var raisedBehind = reach.X < 0 && reach.Y < -reach.X;
        return shoulder + reach / 2 + across * (raisedBehind ? -slack : slack);
    }

    private static string Curve(Vector2 from, Vector2 bend, Vector2 to) =>
        Text($"M{from.X:0} {from.Y:0}Q{bend.X:0} {bend.Y:0} {to.X:0} {to.Y:0}");

    /// <summary>
    /// The invariant culture keeps the decimal point a point, as SVG needs, whatever the machine's
    /// settings.
    /// </summary>
    private static string Text(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
