namespace Zennora.Game.Renovation.Scene;

/// <summary>The variants of a room's furniture: the asset "Room_Data_NN".</summary>
public sealed class RoomFurnitureData
{
    public List<FurnitureData> furnitureData = [];
}

public sealed class FurnitureData
{
    public int id;
    public List<Data> data = [new(), new(), new()];

    public List<Sprite?> GetSpriteList() => data.ConvertAll(variant => variant.furnitureSprite);

    public sealed class Data
    {
        /// <summary>A text key of the category Furniture.</summary>
        public string furnitureName = "";

        public Sprite? furnitureSprite;
        public int price;
    }
}
