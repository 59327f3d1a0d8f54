/*
 * Fetches inbox items and deletes them by id. The items come as the abstract ServerInboxItem, so
 * each needs its "$type" to be read as a concrete class.
 */
namespace Zennora.Game.Net.Protocol.Clubs;

public sealed class GetInboxRequest : IRequest<GetInboxResponse>;

public sealed class GetInboxResponse
{
    public List<ServerInboxItem> Items { get; set; } = [];
}

public sealed class DeleteInboxItemRequest : IRequest<DeleteInboxItemResponse>
{
    public List<Guid> Items { get; set; } = [];
}

public sealed class DeleteInboxItemResponse
{
    /// <summary>Those that were deleted.</summary>
    public List<Guid> Items { get; set; } = [];
}
