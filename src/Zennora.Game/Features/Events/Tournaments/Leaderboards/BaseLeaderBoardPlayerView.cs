using Zennora.Game.UI.Lists;
using BaseLeaderBoardPlayerEntity = Zennora.Game.Features.Clubs.Windows.BaseLeaderBoardPlayerEntity;

namespace Zennora.Game.Features.Events.Tournaments.Leaderboards;

/// <summary>A row of a leaderboard. A tap raises <see cref="Clicked"/> with the row.</summary>
public abstract class BaseLeaderBoardPlayerView<TEntity> : AbstractUIScrollItemView where TEntity : BaseLeaderBoardPlayerEntity
{
    public const float Width = 1240, Height = 150;

    public OneListener<BaseLeaderBoardPlayerView<TEntity>> Clicked = new();

    protected BaseLeaderBoardPlayerView()
        : base(Width, Height)
    {
        Back = Node.AddCard("Back");
        Back.Node.Stretched();
        Node.AddTapArea("Tap").AddClickListener(() => Clicked.Invoke(this));
    }

    public TEntity? Data { get; private set; }

    /// <summary>Under which the rewards tooltip opens.</summary>
    public abstract Node RewardIconObject { get; }

    protected Image Back { get; }

    public void SetData(TEntity? data)
    {
        if (data == null)
            return;

        Data = data;
        OnSetData(data);
    }

    /// <summary>Alpha 1, drawn in the list again, at full size, without the pinned copy's back.</summary>
    public abstract void ResetView();

    protected abstract void OnSetData(TEntity data);
}
