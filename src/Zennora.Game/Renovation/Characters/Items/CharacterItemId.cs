namespace Zennora.Game.Renovation.Characters.Items;

/// <summary>The props characters hold. Stored by number; the name is also the prop's resource name.</summary>
public enum CharacterItemId
{
    PinkBag, Bone, BoxInstruments, Broom, BroomWithDust, Brush, Cup, Dough, Hammer, KnifeSalad, Lamp, Laptop, Mop, Newspaper,
    NewspaperParent, Notepad, Pan, Pen, Phone, PinkPhone, Pillow, Plate, RightHandMeat, RightHandTray, Saw, Suitcase, Tray,
    Watering, WoodBox, PinkBagWithoutAnimation, CupWithoutAnimation, ShortBroomWithDust, Tablet, Notebook, Article, Bottle,
    RemoteController, Gun, Flower, Mirror, Journal, CosmeticBag, Mascara, DonnaSelfiePhone, Board, ParcelBox, Map, Chips,
    Harmonica, Headphones, Drum, Book, Vacuum, CookBroom, Rope, Fire_extinguisher, Donna_phone_animated, WaterGun, Bianca_map,
    Spyglass, FreshNewspaper, FishFoodPackage, NewspaperOnFountain, Toy, Notes, TakeNotes, PhoneNotes, IPhone, Flashlight, Spoon,
    Casket, CookBook, Compass, Ball, Magnifier, CupOfTea, JacksNewspaper, WillieBall, Flowers, OliverDough, PostmanNewspaper,
    Bundle, PanEmpty, Plates, PenNotepad, CupForBottle, BiancaPhone, Donuts, Guitar, Steamer, Mask, Sheiker, DonnaTea, MiaTea,
    MiaPhone, MiaNotebook, Wand, OliverCup, Fire, Snacks, Skating, WaterSplatter, Umbrella, SuitcaseGuest, Lom, TrayClose,
    PanEgg, Candle,
}

/// <summary>Where on a figure a prop is held.</summary>
public enum CharacterItemContainerId { RightHand, LeftHand, Root, Head, LeftLeg, RightLeg }

/// <summary>The effects that animation events ask for by name.</summary>
public enum CharacterEffectId { Dust, Water }
