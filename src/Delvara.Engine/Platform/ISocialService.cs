namespace Delvara.Engine.Platform;

/// <summary>A player's friend as the social service reports it.</summary>
public sealed record SocialFriend(string Id, string Name, Uri? PictureAddress);

/// <summary>Login and friends of a social network. Callbacks run on the main loop.</summary>
public interface ISocialService
{
    bool IsLoggedIn { get; }

    string? UserId { get; }

    string? UserName { get; }

    void Login(Action<bool> onFinished);

    void Logout();

    void GetFriends(Action<IReadOnlyList<SocialFriend>> onFinished);
}
