/*
 * Records physics callbacks in arrival order so that tests can compare them after running frames.
 * Trigger callbacks leave a text entry, while contacts and controller hits also keep the full
 * object for checks on normals, speeds and directions.
 */
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Platform.Tests.Physics;

/// <summary>Writes every physics callback its object receives as "enter:Other", "exit:Other", "contact:Other", "hit:Other".</summary>
internal sealed class Journal : Component, ITriggerHandler, IContactHandler, IControllerHitHandler
{
    public List<string> Events { get; } = [];

    public List<Contact> Contacts { get; } = [];

    public List<ControllerHit> Hits { get; } = [];

    /// <summary>
    /// Matches the whole entry, so "enter:Box" does not count "enter:Box2".
    /// </summary>
    public int Count(string entry) => Events.Count(e => e == entry);

    public void OnTriggerEnter(Collider other) => Events.Add("enter:" + other.Name);

    public void OnTriggerExit(Collider other) => Events.Add("exit:" + other.Name);

    public void OnCollisionEnter(Contact contact)
    {
        Events.Add("contact:" + contact.Other.Name);
        Contacts.Add(contact);
    }

    public void OnControllerColliderHit(ControllerHit hit)
    {
        Events.Add("hit:" + hit.Collider.Name);
        Hits.Add(hit);
    }
}
