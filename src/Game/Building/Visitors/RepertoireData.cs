using System.Text.Json.Serialization;

namespace CartridgeMogul.Building;

/// <summary>Something to do, in one or more variants; a variant names one pose for each side.</summary>
/// <param name="ForceToAnimation">What is played instead while this animation is blocked.</param>
public sealed record AnimationData(
    string Name,
    string[][] Variants,
    int? FixedSide = null,
    string? ForceToAnimation = null
);

/// <summary>A row of the repertoire table: all that a visitor can do on a storey.</summary>
/// <param name="OnEnterAnimation">Played on arriving from another storey.</param>
/// <param name="IncludeOnEnterAnimation">The entrance may also be drawn like any other animation.</param>
/// <param name="FreezeFloors">The visitor never moves on to another storey.</param>
/// <param name="RandomStartSides">The sides that the very first pose may be on.</param>
public sealed record RepertoireData(
    string Name,
    AnimationData[] Animations,
    PoseData[] Poses,
    string? OnEnterAnimation = null,
    bool IncludeOnEnterAnimation = false,
    bool FreezeFloors = false,
    bool CannotSame = false,
    int[]? RandomStartSides = null
) : ICheckedRow
{
    /// <summary>The repertoire of the building's entrance. Its first animation walks in and its second walks out.</summary>
    public const string Street = "street";

    [JsonIgnore]
    public int EntranceIndex => IndexOf(OnEnterAnimation);

    public static ImmutableArray<RepertoireData> Load(ContentFolder content) =>
        content.Table("visitor-repertoires", BuildingJson.Default.RepertoireData);

    public int IndexOf(string? animation) => Array.FindIndex(Animations, one => one.Name == animation);

    public void Check(RowCheck check)
    {
        if (new RepertoireCheck(this).Problems().FirstOrDefault() is { } problem)
            check.That(false, problem);
    }
}
