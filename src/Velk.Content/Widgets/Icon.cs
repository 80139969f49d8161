namespace Velk.Content.Widgets;

/// <summary>The symbols of icons/ui. All but the currencies are white, to be tinted.</summary>
public enum Icon
{
    Back, Close, Left, Right, Up, Down, Plus, Minus, Check, Play, Pause, Next, Restart, Home, Exit, Menu, Search,
    Edit, Send, Trash, Shop, Inventory, Case, Trophy, Settings, Lock, Clock, Stopwatch, Chat, Microphone,
    MicrophoneOff, Sound, SoundOff, Music, Flag, Star, Gift, User, Users, Video, Health, Heart, Armor, Skull,
    Crosshair, Ammo, Speed, Jump, Map, Globe, Bomb, Eye, Crown, Calendar, News, Bell, Signal, Info, Warning, Question,
    Empty, Spinner, Coin, Gem, Energy, SkillShock, SkillSpit, SkillSlam,
}
