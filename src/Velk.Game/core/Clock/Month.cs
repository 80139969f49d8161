namespace CommonClasses.Time;

/// <summary>A month by its calendar number, or every month.</summary>
public enum Month
{
    All,
    January,
    February,
    March,
    April,
    May,
    June,
    July,
    August,
    September,
    October,
    November,
    December,
}
