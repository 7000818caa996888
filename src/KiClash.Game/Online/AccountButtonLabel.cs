using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Online;

/// <summary>Keeps a label saying what its button does as the sign-in state changes: SIGN IN, or ACCOUNT once signed in.</summary>
public sealed class AccountButtonLabel : Behaviour
{
    public Text? label;

    private bool? _shown;

    protected override void Update()
    {
        if (label is null || _shown == GameSave.isLoginFacebook)
        {
            return;
        }

        _shown = GameSave.isLoginFacebook;
        label.Value = GameSave.isLoginFacebook ? "ACCOUNT" : "SIGN IN";
    }
}
