/*
 * Makes a template per call, named after the kind, whose callback puts a customer together on the
 * root it is handed: figure and body, agent, movement, hands, sparks and balloons. Ordinary
 * customers and VIPs get different components but share the private helpers, so a change to a
 * helper reaches both. The agent and the eating sparks start switched off.
 */
using Crema.Models;

namespace Crema.Prefabs;

/// <summary>The templates of the customers' pools.</summary>
public static class CustomerPrefab
{
    const float WalkingSpeed = 2.6f;
    const float SeatedBalloonHeight = 2.3f;

    /// <remarks>Each copy is numbered as it is made, so that the copies of a kind do not all look alike.</remarks>
    public static Template Of(CustomerType kind)
    {
        // Captured by the callback below, so the count lives as long as the template: the first
        // copy gets 0, the next 1. Another call for the same kind starts from 0 again.
        var copies = 0;
        return new(kind.ToString(), root => root.Add(new CustomerNormal
        {
            customerType = kind,
            ThisAnimator = AddFigure(root, Cast.Customer(kind, copies++)),
            navAgent = AddAgent(root),
            movement = root.Add(new CustomerMovement()),
            ItemParent = root.AddHands(),
            eatBoostParticle = AddEatBoost(root),
            eatBalloon = AddEatBalloons(root),
            waitBalloon = [root.AddBalloon(Emotes.Waiting)],
        }));
    }

    public static Template Of(CustomerVIPType kind) => new(kind.ToString(), root =>
    {
        root.AddEmitter(ActorParts.Glitter, 1, plays: true);
        root.Add(new CustomerVIP
        {
            customerType = kind,
            ThisAnimator = AddFigure(root, Cast.Vip),
            navAgent = AddAgent(root),
            movement = root.Add(new CustomerMovement()),
            ItemParent = root.AddHands(),
            eatBoostParticle = AddEatBoost(root),
            eatBalloon = AddEatBalloons(root),
            waitBalloon = [root.AddBalloon(Emotes.Waiting)],
        });
    });

    static Animator AddFigure(SceneObject root, Look look)
    {
        var figure = new Figure(root);
        figure.Dress(look);
        root.AddBystanderBody();
        return new FigureAnimation(figure).WithSitting().Animator;
    }

    static NavAgent AddAgent(SceneObject root) => root.Add(new NavAgent { Speed = WalkingSpeed, Enabled = false });

    static SceneObject[] AddEatBalloons(SceneObject root) =>
        [.. Emotes.Enjoying.Select(emote => root.AddBalloon(emote, SeatedBalloonHeight))];

    static SceneObject AddEatBoost(SceneObject root)
    {
        var sparks = root.AddEmitter(ActorParts.SpeedSparks with { Rate = 5, Speed = (0.8f, 1.4f) }, 1.6f, plays: true);
        // Hides the whole object, which is also what the customer is given, so the sparks are
        // switched by showing and hiding it.
        sparks.Object.Hide();
        return sparks.Object;
    }
}
