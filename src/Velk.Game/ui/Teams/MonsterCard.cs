using Newtonsoft.Json;
using Utility;

namespace Velk.Game;

/// <summary>The zombies that the team card can show, each with its picture and a line about it.</summary>
public sealed class MonsterCard : ISharedAsset
{
    public const string Path = "AllMonsters";

    public List<CardClass> ListOfMonsters = [];

    /// <summary>One zombie: its picture, by its name among the item pictures, and its description.</summary>
    public sealed class CardClass
    {
        public string ImageName = "";
        public string DescriptionOfZombie = "";

        [JsonIgnore] public Sprite? ImageOfZombie => IconsLoader.GetIcon(IconType.MarketItem, ImageName);
    }
}
