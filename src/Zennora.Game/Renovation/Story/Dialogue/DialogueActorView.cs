using Zennora.Game.Content.Bundles;
using Zennora.Game.Renovation.Characters;

namespace Zennora.Game.Renovation.Story.Dialogue;

/// <summary>
/// One portrait slot: the portrait slides in from its edge, is bright and larger while its character speaks and grey and
/// smaller while it listens, and can show an emotion bubble beside it or a picture in the middle of the screen.
/// </summary>
public sealed class DialogueActorView(
    Node actorObject, Node skeletonParent, Node nameBack, Label characterName, DialogueSide dialogueSide, Image? baloonImage)
{
    private readonly Node _actorObject = actorObject;
    private readonly Node _skeletonParent = skeletonParent;
    private readonly Node _nameBack = nameBack;
    private readonly Label _characterName = characterName;
    private readonly DialogueSide _dialogueSide = dialogueSide;
    private readonly Image? _additionEmotionBaloonImage = baloonImage;
    private readonly Node? _baloonObject = baloonImage?.Node;
    private readonly Color _silentColor = new(0.65f, 0.65f, 0.65f, 1), _talkColor = Color.White;
    private readonly float _silentScale = 0.75f, _talkScale = 0.8f;
    private readonly float _animationDuration = 0.5f, _changeEmotionTime = 0.5f, _startTalkingAnimation = 0.6f;
    private Image? _centerEmotionImage;
    private Node? _centerEmotionGO;
    private Image? _skeleton;
    private CharacterId _skeletonCharacter;
    private Tween? _tweenChangeColor, _tweenChangScale, _anchorPosition;
    private Vector2 _visiblePosition;
    private string _skinName = "default";

    /// <summary>Starts the act's emotion when the talking look changes.</summary>
    public Action? StartEmotionAction { get; set; }

    public Image? Skeleton => _skeleton;

    public Node NameBack => _nameBack;

    public Node SkeletonParent => _skeletonParent;

    public void Init(Node? centerEmotionGO)
    {
        _centerEmotionGO = centerEmotionGO;
        _centerEmotionImage = centerEmotionGO is { Children.Count: > 1 } ? centerEmotionGO.Children[1].Get<Image>() : null;
        _visiblePosition = _skeletonParent.AnchoredPosition;
    }

    public DialogueSide GetDialogueSide() => _dialogueSide;

    public void SetVisible(bool visible)
    {
        _actorObject.Active = visible;
        _nameBack.Active = visible;
        if (_additionEmotionBaloonImage != null)
            _baloonObject!.Active = false;
    }

    public void SetName(string name) => _characterName.Text = name;

    public void SetAnimation(CharacterId character, ZoomEmotion emotion, bool changedEmotion, bool appear, bool showSkin, string skinName)
    {
        if (character == CharacterId.Player)
            return;

        var skin = showSkin ? skinName : "default";

        // A slot that a character has just left keeps no portrait for the next one.
        if (_skeleton != null && _skeletonCharacter != character)
            DestroySkeleton();
        if (_skeleton == null)
        {
            _skeleton = CreateSkeleton();
            _skeletonCharacter = character;
            if (DialoguePortraits.Find(character, emotion, skin) == null)
                Log.Info(Channel.Renovation, $"CANNOT FIND ANIMATION {emotion} FOR CHARACTER {character}");
            _skeleton.Sprite = DialoguePortraits.FindOrNormal(character, emotion, skin);
        }

        UpdateSkin(skin);
        StartEmotionAction = changedEmotion && !appear ? () => StartAnimationEmotion(emotion) : null;
    }

    public void UpdateSkin(string skin) => _skinName = skin;

    public void StartAnimationEmotion(ZoomEmotion emotion)
    {
        if (_skeleton == null)
            return;

        _skeleton.Sprite = DialoguePortraits.FindOrNormal(_skeletonCharacter, emotion, _skinName);
        _skeleton.Node.Get<Animator>()?.Play("Emotion");
    }

    public void Appear(bool isTalking)
    {
        KillTween(_anchorPosition, complete: false);
        var target = Math.Abs(_visiblePosition.X) * (IsLeft ? 1 : -1);
        _skeletonParent.Active = false;
        _skeletonParent.AnchoredPosition = new Vector2(-target, _visiblePosition.Y);
        _skeletonParent.Active = true;
        if (!isTalking)
            _nameBack.Active = false;
        _anchorPosition = _skeletonParent.TweenAnchoredPosition(new Vector2(target, _visiblePosition.Y), _animationDuration, snap: true)
            .OnComplete(isTalking ? StartTalking : EndTalking).OwnedBy(_actorObject);
    }

    public void Disappear()
    {
        KillTween(_anchorPosition, complete: true);
        _nameBack.Active = false;
        _baloonObject?.Active = false;
        _centerEmotionGO?.Active = false;
        _anchorPosition = _skeletonParent.TweenAnchoredPosition(new Vector2(-_visiblePosition.X, _visiblePosition.Y), _animationDuration, snap: true)
            .OnComplete(AfterDisappear).OwnedBy(_actorObject);
    }

    public void AfterDisappear()
    {
        _actorObject.Active = false;
        _nameBack.Active = false;
        _skeletonParent.LocalScale = GetScale(_talkScale);
        _skeletonParent.AnchoredPosition = _visiblePosition;
        DestroySkeleton();
    }

    public void StartTalking()
    {
        KillTween(_tweenChangeColor, complete: true);
        KillTween(_tweenChangScale, complete: true);
        if (_skeleton != null)
        {
            StartEmotionAction?.Invoke();
            _tweenChangeColor = _skeleton.TweenColor(_talkColor.WithAlpha(_skeleton.Color.A), _startTalkingAnimation).OwnedBy(_actorObject);
            _tweenChangScale = _skeletonParent.TweenScale(GetScale(_talkScale), _startTalkingAnimation).OwnedBy(_actorObject);
        }

        _nameBack.Active = true;
    }

    public void EndTalking()
    {
        KillTween(_tweenChangeColor, complete: true);
        KillTween(_tweenChangScale, complete: true);
        _nameBack.Active = false;
        if (_skeleton == null)
            return;

        StartEmotionAction?.Invoke();
        _tweenChangeColor = _skeleton.TweenColor(_silentColor.WithAlpha(_skeleton.Color.A), _animationDuration).OwnedBy(_actorObject);
        _tweenChangScale = _skeletonParent.TweenScale(GetScale(_silentScale), _animationDuration).OwnedBy(_actorObject);
    }

    public void SetTalking(bool isTalking, bool changeTalkingState)
    {
        if (changeTalkingState)
        {
            if (isTalking)
                StartTalking();
            else
                EndTalking();
            return;
        }

        if (!isTalking)
            _nameBack.Active = false;
        StartEmotionAction?.Invoke();
    }

    public void ShowAdditionAnimation(string? name, AdditionEmotionAnchor anchor, bool changedEmotion, bool appear)
    {
        if (_dialogueSide == DialogueSide.player || string.IsNullOrEmpty(name) || name == "_")
            return;

        var (image, holder) = anchor == AdditionEmotionAnchor.center
            ? (_centerEmotionImage, _centerEmotionGO)
            : (_additionEmotionBaloonImage, _baloonObject);
        if (image == null || holder == null)
            return;

        image.Sprite = DayAssetConfigManager.GetAdditionalEmotionSprite(name);
        image.SetNativeSize();
        holder.Active = true;
        holder.LocalScale = Vector2.Zero;
        var delay = appear ? _animationDuration + _startTalkingAnimation : _changeEmotionTime;
        holder.TweenScale(1, 0.1f).Delay(delay).OwnedBy(_actorObject);
    }

    public void HideEmotionImage() => _baloonObject?.Active = false;

    /// <summary>Keeps a mirrored portrait mirrored.</summary>
    public Vector2 GetScale(float scale) => new(_skeletonParent.LocalScale.X < 0 ? -scale : scale, scale);

    public void KillTween(Tween? tween, bool complete)
    {
        if (tween is { IsActive: true })
            tween.Kill(complete);
    }

    public static void ChangeImageAlpha(Image? image, float alpha) => image?.Color = image.Color.WithAlpha(alpha);

    private bool IsLeft => _dialogueSide is DialogueSide.left or DialogueSide.leftback;

    private Image CreateSkeleton()
    {
        var image = new Node("Portrait", _skeletonParent).Add(new Image { PreserveAspect = true, TakesTaps = false, Color = _talkColor });
        (image.Node.AnchorMin, image.Node.AnchorMax, image.Node.Pivot) = (Anchor.Bottom, Anchor.Bottom, Anchor.Bottom);
        image.Node.Size = _skeletonParent.Size;
        var breathing = image.Node.Add<Animator>();
        breathing.Add("Idle", 3.2f).Loop().ScaleY(image.Node, 1, 1.012f, 1);
        breathing.Add("Emotion", 0.35f).Scale(image.Node, 1, (0.12f, 1.04f, 0.97f), 1).Then("Idle");
        return image;
    }

    private void DestroySkeleton()
    {
        _skeleton?.Node.Destroy();
        _skeleton = null;
    }
}
