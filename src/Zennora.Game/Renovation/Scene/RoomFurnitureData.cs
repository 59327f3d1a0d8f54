using System.IO;
using System.Text;
using Zennora.Game.Content;

namespace Zennora.Game.Renovation.Scene;

/// <summary>The variants of a room's furniture: the asset "Room_Data_NN".</summary>
public sealed class RoomFurnitureData
{
    public List<FurnitureData> furnitureData = [];

    /// <summary>For translators: the first variant's name key of each piece, a line each, in the file "Room_Locales".</summary>
    public string GenerateLocales()
    {
        var text = new StringBuilder();
        foreach (var furniture in furnitureData)
            text.Append(furniture.data.FirstOrDefault()?.furnitureName).Append('\n');
        LocalDataManager.SaveData(Path.Combine(ConstPath.APPLICATION, "Room_Locales"), text.ToString(), useEncrypt: true);
        Log.Info(text.ToString());
        return text.ToString();
    }
}

/// <summary>The names, icons and prices of one piece's variants; entry n - 1 describes variant n.</summary>
public sealed class FurnitureData
{
    public int id;
    public List<Data> data = [new(), new(), new()];

    public FurnitureData() { }

    public FurnitureData(int id) => this.id = id;

    public List<string> GetNameList() => data.ConvertAll(variant => variant.furnitureName.Localize(LocalesCategory.Furniture));

    public List<Sprite?> GetSpriteList() => data.ConvertAll(variant => variant.furnitureSprite);

    public sealed class Data
    {
        /// <summary>A text key of the category Furniture.</summary>
        public string furnitureName = "";

        public Sprite? furnitureSprite;
        public int price;
    }
}
