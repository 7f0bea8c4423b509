namespace CartridgeMogul.Monetisation;

/// <summary>What a rewarded video is watched for. The number is the kind's placement slot at an ad network.</summary>
public enum RewardedVideoKind
{
    DoublePassiveIncome = 1,
    UnlockCustomize,
    GameIconCreator,
    DoubleReward,
    FbiEarth,
    MagicTv,
    SkipMission,
}
