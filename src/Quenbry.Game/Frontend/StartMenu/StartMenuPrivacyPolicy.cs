/*
 * Asks for consent to personalised advertisements on a card that stays hidden until Show is
 * called. Yes or No writes the answer to the current record, tells the analytics, and swaps the
 * two buttons for Close. Close then settles which record is kept, saves it and loads the next
 * scene, so an answer is not saved here before Close is pressed.
 */
using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>Asks a new player whether advertisements may be personalised, and then lets the introduction begin.</summary>
public sealed class StartMenuPrivacyPolicy : Node
{
    private const float Width = 22, Height = 21;
    private const string Question =
        "Advertisements keep this game free. May we and our advertising partner use data about your play to choose them for you?";

    private readonly App _app;
    private readonly DialogCamera _dialogCamera;
    private readonly Analytics _analytics;
    private readonly Node _mainPanel, _answerPanel;
    private readonly Label _words;

    public StartMenuPrivacyPolicy(App app, DialogCamera dialogCamera)
    {
        (_app, _dialogCamera) = (app, dialogCamera);
        (Layer, Visible) = (Layers.Dialog, false);
        _analytics = Add(new Analytics(app));
        Add(Ui.Card(Width, Height, "Your privacy", Tone.Blue));
        _words = Add(Ui.Sentence(Question, Width - 3, 8, 1.15f), 0, 2.3f);
        Add(Ui.Button("Privacy policy", Tone.Paper, onPLClick, 11.5f, 2.4f, "info"), 0, -3.4f);
        _mainPanel = Add(new Node(), 0, -7.3f);
        _mainPanel.Add(Ui.Button("No", Tone.Blue, onNoClick), -5, 0);
        _mainPanel.Add(Ui.Button("Yes", Tone.Blue, onYesClick), 5, 0);
        // Close sits where Yes and No were and stays hidden until Answer swaps them, so the card
        // cannot be closed unanswered.
        _answerPanel = Add(Ui.Button("Close", Tone.Green, onCloseClick), _mainPanel.Position);
        _answerPanel.Visible = false;
    }

    public void Show()
    {
        _dialogCamera.show();
        Visible = true;
    }

    private void onYesClick()
    {
        Answer(consent: true, "Thank you! The advertisements you see will be chosen with you in mind.");
        _analytics.OptIn();
    }

    private void onNoClick()
    {
        Answer(consent: false, "Understood. You will still see advertisements, but your data will not be used to choose them.");
        _analytics.OptOut();
    }

    /// <summary>
    /// The first flag becomes true for either answer and the second holds the choice, so No leaves
    /// (true, false).
    /// </summary>
    private void Answer(bool consent, string reply)
    {
        (_app.current.gdprConsent, _app.current.gdprConsentSDK) = (true, consent);
        (_mainPanel.Visible, _answerPanel.Visible, _words.Text) = (false, true, reply);
    }

    private void onPLClick() => PrivacyPolicy.Open(_app, _app.Platform.Settings.AdvertiserPrivacyPolicyUrl);

    // A record from the cloud that answered while the question was up is the player's, and may have seen the introduction;
    // the answer just given is theirs too.
    private void onCloseClick()
    {
        var answer = (_app.current.gdprConsent, _app.current.gdprConsentSDK);
        // This may put another record in _app.current, so the answer is copied beforehand and
        // written back to whichever record is current afterwards.
        _app.GameSave.TakeOverWaiting();
        (_app.current.gdprConsent, _app.current.gdprConsentSDK) = answer;
        _app.ScoreControl.setInitialBackgroundsList();
        // Saving comes after the answer is written back, or the saved record could lack it.
        _app.SaveLoad.Save();
        _app.Load(_app.current.introductionDone ? SceneId.LevelsMenu : SceneId.Introduction);
    }
}
