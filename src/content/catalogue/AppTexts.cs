/*
 * Holds the app's longer texts in one dictionary, which CataloguePack reads twice: its keys become
 * entries in the asset index, and its pairs become text files. A key therefore decides both the
 * name in the index and the file name, as "Terms" gives Texts/Terms and texts/Terms.txt. Only the
 * terms need processing, because they are wrapped in the source.
 */
namespace Zuno.Content.Catalogue;

/// <summary>The longer texts that the app shows, by the names under which it loads them.</summary>
internal static class AppTexts
{
    /// <summary>
    /// A backslash is an ordinary character in a raw string, so it stays here until ByName removes
    /// it together with the line break after it. Put a space before it and nothing after it: "the
    /// \" followed by "server" becomes "the server". Line breaks without a backslash remain in the
    /// text.
    /// </summary>
    private const string Terms = """
        <b>Welcome to Zuno</b>
        Zuno is a place to watch, talk and play together. By making an account you agree to the terms below. Whoever runs the \
        server that you connect to is your host, and may add rules of their own.

        <b>1. Your account</b>
        Give an e-mail address that is yours and keep your password to yourself. You are responsible for what is done with your \
        account. If you are a child, ask a parent or guardian before you sign up.

        <b>2. Be good company</b>
        The people in a venue are real. Do not harass, threaten or impersonate them, and do not record or share what they say \
        without asking. You can block anyone at any time, and a moderator may remove you from a venue.

        <b>3. Your photo and avatar</b>
        Only use a photo of yourself. It is sent to your host's server to make your avatar's head, which other people can see. \
        You can choose a ready-made face instead.

        <b>4. What is stored</b>
        Your host stores your profile, avatar, friends, likes and watched list. Voice and chat are passed on to the people in \
        your venue while you are there.

        <b>5. Tokens and gems</b>
        Tokens and gems are part of the game. They have no value in money and cannot be sold or exchanged.

        <b>6. Videos</b>
        The videos are here for you to enjoy in Zuno. They remain the property of those who made them.

        <b>7. Comfort and safety</b>
        Some videos contain flashing lights. In the headset view, stay seated, take breaks and stop if you feel unwell.

        <b>8. Leaving</b>
        You can delete your account from your profile whenever you like. Zuno is provided as it is, without a promise that it \
        will always be available.
        """;

    /// <summary>
    /// Built once, when the class is initialised. Line endings are made "\n" before the joins are
    /// removed, since a backslash followed by "\r\n" would not match and would stay in the text.
    /// </summary>
    public static IReadOnlyDictionary<string, string> ByName { get; } = new Dictionary<string, string>
    {
        ["Terms"] = Terms.ReplaceLineEndings("\n").Replace("\\\n", ""),
        ["Notice"] = "For the best likeness, face the camera in even light. Take off glasses and hats, and keep hair off your forehead.",
        ["Sound"] = "Turn your sound on. Venues are best with headphones: you will hear people from where they stand.",
        ["InsertPhone"] = "Put your phone into the headset now. Look at a button for a moment to press it.",
        ["UnlockDevice"] = "Drag the view with the mouse to look around. The view turns as you drag, the way you would turn your head.",
        ["RotateDevice"] = "Turn your device sideways to enter the venue.",
        ["HelpVideo"] = "New here? This short video shows how to find something to watch, enter a venue and meet people.",
        ["DeleteAccount"] = "Your profile, avatar, friends and tokens will be deleted for good. This cannot be undone.",
    };
}
