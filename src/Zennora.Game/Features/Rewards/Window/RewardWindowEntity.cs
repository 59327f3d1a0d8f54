using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Rewards.Window;

public sealed record RewardWindowEntity(string Description, string ButtonDescription, List<RewardItemEntity> Items);

public sealed record RewardItemEntity(string CountLabel, Sprite? Icon, RewardType RewardType, bool SetNativeSize, bool AnimateGlow);
