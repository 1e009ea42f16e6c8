/*
 * Passes an emotion to the customer along with the game state at that moment.
 */
using Quenbry.Game.Play;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Cards;

internal static class CheckoutMoods
{
    public static void Emote(this Checkout checkout, Emotion emotion) =>
        checkout.CustomerManager.CustomerEmote(checkout.GameControl.state, emotion);
}
