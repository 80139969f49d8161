namespace MultiplierSystem.Voice;

/// <summary>
/// Gives each other player in the room who speaks a voice source of its own, under this object, and removes it when that
/// player goes. New sources take the mute state that the sources have now; the game starts with voice off.
/// </summary>
public sealed class RemoteVoices : Component, IMultiplierListener
{
    private static readonly RoomType[] AllTypes = Enum.GetValues<RoomType>();

    private readonly Dictionary<int, VoiceSpeaker> speakers = [];
    private readonly Action<int, int, byte[]> hear;

    public RemoteVoices() => hear = Hear;

    public bool Muted
    {
        get;
        set
        {
            field = value;
            foreach (var speaker in speakers.Values)
                speaker.Mute = value;
        }
    } = true;

    public IReadOnlyCollection<VoiceSpeaker> Speakers => speakers.Values;

    public IReadOnlyList<RoomType> ControlledTypes() => AllTypes;

    public void MSOnJoinedRoom() => RemoveAll();

    public void MSPlayerConnectionChanged(UserInfo user, bool connected)
    {
        if (!connected && speakers.Remove(user.id, out var speaker))
            speaker.SceneObject.Destroy();
    }

    public bool CheckNull() => this.IsGone();

    protected override void OnStarted()
    {
        MultiplierMainManager.VoiceReceived += hear;
        MultiplierMainManager.RegisterListener(this);
    }

    protected override void OnUpdate()
    {
        if (speakers.Count > 0 && !MultiplierMainManager.IsInRoom)
            RemoveAll();
    }

    protected override void OnDestroyed() => MultiplierMainManager.VoiceReceived -= hear;

    private void Hear(int actor, int sequence, byte[] frame)
    {
        if (!IsRunning)
            return;

        if (!speakers.TryGetValue(actor, out var speaker))
            speakers[actor] = speaker = Add(actor);
        speaker.Hear(sequence, frame);
    }

    private VoiceSpeaker Add(int actor)
    {
        var holder = SceneObject.AddChild($"Voice of {actor}");
        return holder.Add(new VoiceSpeaker { actor = actor, Mute = Muted });
    }

    private void RemoveAll()
    {
        foreach (var speaker in speakers.Values)
            speaker.SceneObject.Destroy();
        speakers.Clear();
    }
}
