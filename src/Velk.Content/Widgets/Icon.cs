namespace Velk.Content.Widgets;

/// <summary>The symbols of icons/ui. All but the currencies are white, to be tinted.</summary>
public enum Icon
{
    Back, Close, Left, Right, Down, Plus, Check, Play, Next, Restart, Home, Send, Trash, Shop, Inventory, Case, Trophy,
    Settings, Lock, Clock, Stopwatch, Chat, Microphone, MicrophoneOff, Sound, Flag, Star, Gift, User, Users, Video, Health,
    Armor, Skull, Crosshair, Ammo, Speed, Map, Globe, Bomb, Eye, Crown, Calendar, News, Bell, Empty, Spinner, Warning,
    Coin, Gem, Energy, SkillShock, SkillSpit, SkillSlam,
}
