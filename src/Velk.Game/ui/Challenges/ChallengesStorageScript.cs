namespace Challenges;

/// <summary>The challenges that can be drawn, grouped in time blocks such as a day and a week.</summary>
public sealed class ChallengesStorageScript
{
    public const string Path = "ChallengesStorage";

    /// <summary>The screen does nothing while it is false.</summary>
    public bool challengesIsActive = true;
    public List<TimeBlock> timeBlockList = [];

    /// <summary>The fields that a new definition starts with.</summary>
    public List<Field> fieldsList = [];
    public List<Item> itemsList = [];

    /// <summary>A span of time in which some challenges run; challenges name it by its position in the list.</summary>
    public sealed class TimeBlock
    {
        public int timeblockID;

        /// <summary>"Daily" and "Weekly" are the names that the screen shows.</summary>
        public string displayTimeName = "";

        /// <summary>In minutes.</summary>
        public int lifetimeOfBlock;
        public int maxCountOfActiveChallenges;
    }

    /// <summary>One challenge that can be drawn, and the time blocks it can be drawn in.</summary>
    public sealed class Item
    {
        public int itemID;
        public List<Field> fieldsList = [];
        public TypeOfFrequency frequencyOfChallenge;
        public List<int> includedTimeBlocks = [];

        /// <summary>Kept for the editors of the table; drawing goes by <see cref="includedTimeBlocks"/>.</summary>
        public enum TypeOfFrequency
        {
            Daily,
            Weekly,
        }
    }

    /// <summary>A named value of a challenge: its name, its award or its target.</summary>
    public sealed class Field
    {
        public int fieldID;
        public string displayName = "";
        public TypeOfValue type;
        public string value = "";

        public enum TypeOfValue
        {
            String,
            Double,
            Float,
            Int,
        }

        public Field Copy() => new() { displayName = displayName, type = type, value = value };
    }
}
