namespace Challenges;

/// <summary>
/// The challenges screen. As it starts it drops the challenges whose time is up, draws new ones in their place, and shows
/// each with its award and progress. Drawn challenges are kept on this device, by its own clock.
/// </summary>
public sealed class ChallengesLocalPlayerStorage : Component
{
    public const string DailyBlock = "Daily";
    public const string WeeklyBlock = "Weekly";

    private const string Preference = "Challenges_LocalPlayerChallenges";

    public ChallengesStorageScript? storageScript;

    /// <summary>Entry 0 holds the daily slots, entry 1 the weekly one.</summary>
    public List<ListOfChallengesClass> ChallengesShowedList = [];
    public List<SceneObject> itMustBeTurnOn = [];
    public List<SceneObject> itMustBeTurnOff = [];

    public List<ChallengesLocalPlayerStorageClass> savedChallengesList = [];
    public List<int> countOfActiveChallenges = [];

    public void OnOffObjects()
    {
        foreach (var shown in itMustBeTurnOn)
            shown.Active = true;
        foreach (var hidden in itMustBeTurnOff)
            hidden.Active = false;
    }

    /// <summary>A list that cannot be read counts as none.</summary>
    public void LoadPlayerChallenges()
    {
        if (Preferences.Has(Preference) && Json.TryRead(Preferences.GetString(Preference), out List<ChallengesLocalPlayerStorageClass>? stored))
            savedChallengesList = stored;
    }

    public void GenerateChallengesForLocalPlayer()
    {
        if (storageScript is not { timeBlockList.Count: > 0, itemsList.Count: > 0 } table)
            return;

        var blocks = table.timeBlockList;
        // A challenge whose definition or block has gone makes way for a new one.
        savedChallengesList.RemoveAll(saved => !table.itemsList.Exists(item => item.itemID == saved.IDOfChallenge)
            || saved.IDOfTimeBlock < 0 || saved.IDOfTimeBlock >= blocks.Count);

        var candidates = blocks.ConvertAll(block =>
            table.itemsList.Where(item => item.includedTimeBlocks.Contains(block.timeblockID)).Select(item => item.itemID).ToList());
        countOfActiveChallenges = blocks.ConvertAll(_ => 0);
        foreach (var saved in savedChallengesList)
            countOfActiveChallenges[saved.IDOfTimeBlock]++;

        var now = WallClock.Now;
        for (var i = savedChallengesList.Count - 1; i >= 0; i--)
        {
            var saved = savedChallengesList[i];
            if ((int)(now - saved.DateTimeOfCreate).TotalMinutes <= blocks[saved.IDOfTimeBlock].lifetimeOfBlock)
                continue;

            savedChallengesList.RemoveAt(i);
            countOfActiveChallenges[saved.IDOfTimeBlock]--;
        }

        for (var i = 0; i < blocks.Count; i++)
        {
            while (countOfActiveChallenges[i] < blocks[i].maxCountOfActiveChallenges && candidates[i].Count > 0)
            {
                var drawn = candidates[i].Count == 1 ? 0 : Rng.Range(0, candidates[i].Count);
                savedChallengesList.Add(new ChallengesLocalPlayerStorageClass { IDOfTimeBlock = i, IDOfChallenge = candidates[i][drawn], DateTimeOfCreate = now });
                candidates[i].RemoveAt(drawn);
                countOfActiveChallenges[i]++;
            }
        }

        SavePlayerChallenges();
    }

    /// <summary>An empty list leaves the stored one as it was.</summary>
    public void SavePlayerChallenges()
    {
        if (savedChallengesList.Count == 0)
            return;

        Preferences.SetString(Preference, Json.Write(savedChallengesList));
        Preferences.Flush();
    }

    public void ClearPlayerChallenges() => Preferences.Delete(Preference);

    public void ShowChallengesToPlayer()
    {
        if (storageScript is not { } table)
            return;

        // A table without blocks or definitions draws nothing, and so leaves stored challenges of blocks it lacks.
        var daily = 0;
        foreach (var saved in savedChallengesList)
        {
            if (table.timeBlockList.ElementAtOrDefault(saved.IDOfTimeBlock) is not { } block
                || table.itemsList.Find(item => item.itemID == saved.IDOfChallenge) is not { } item)
                continue;

            var slot = block.displayTimeName switch
            {
                DailyBlock => ChallengesShowedList.ElementAtOrDefault(0)?.showingChallenge.ElementAtOrDefault(daily++),
                WeeklyBlock => ChallengesShowedList.ElementAtOrDefault(1)?.showingChallenge.ElementAtOrDefault(0),
                _ => null,
            };
            slot?.Show(item);
        }
    }

    protected override void OnStarted()
    {
        if (storageScript is not { challengesIsActive: true })
            return;

        OnOffObjects();
        LoadPlayerChallenges();
        GenerateChallengesForLocalPlayer();
        ShowChallengesToPlayer();
    }

    /// <summary>The slots of one time block.</summary>
    public sealed class ListOfChallengesClass
    {
        public List<OneChallengeClass> showingChallenge = [];
    }

    /// <summary>One slot of the screen: the challenge's name, its award, its progress and the mark of a completed one.</summary>
    public sealed class OneChallengeClass
    {
        public Label? challengeDisplayName;
        public Label? awardDisplayName;
        public Label? progressOfChallenge;
        public SceneObject? isComplete;

        public void Show(ChallengesStorageScript.Item item)
        {
            var fields = item.fieldsList;
            string Value(Func<string, bool> matches)
            {
                var position = fields.FindLastIndex(field => matches(field.displayName.ToLowerInvariant()));
                return fields.ElementAtOrDefault(Math.Max(0, position))?.value ?? "";
            }

            var (target, current) = (Value(static n => n.Contains("target") && n.Contains("value")), Value(static n => n.Contains("current") && n.Contains("value")));
            challengeDisplayName?.Text = fields.FirstOrDefault()?.value ?? "";
            awardDisplayName?.Text = "AWARD: " + Value(static n => n.Contains("reward") && n.Contains("amount")) + " " + Value(static n => n.Contains("reward") && n.Contains("name"));
            progressOfChallenge?.Text = current + "/" + target;
            isComplete?.Active = current.Length > 0 && float.TryParse(current, out var done) && float.TryParse(target, out var goal) && done >= goal;
        }
    }

    /// <summary>One drawn challenge, as the device keeps it.</summary>
    public sealed class ChallengesLocalPlayerStorageClass
    {
        public int IDOfTimeBlock;
        public int IDOfChallenge;
        public float currentProgressValue;
        public DateTime DateTimeOfCreate;
    }
}
