/*
 * Lets a test see which contact and trigger callbacks reached an object, by counting them and
 * keeping a few details in public fields. Tests add it to the object of interest, run the game and
 * then read the fields. Nothing resets the totals, so a test that wants a change over time takes a
 * reading first.
 */
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Physics;

/// <summary>Counts the contact and trigger callbacks its object hears, and keeps what the first enter said.</summary>
internal sealed class ContactRecorder : Engine.Behaviour
{
    public int Enter;
    public int Stay;
    public int Exit;
    public int TriggerEnter;
    public int TriggerStay;
    public int TriggerExit;
    public int StaysInLastStep;
    public SceneObject? EnterOther;
    public SceneObject? TriggerOther;
    public SceneObject? ExitOther;
    public Vector3 EnterNormal;
    public Vector3 EnterRelativeVelocity;
    public int EnterContactCount;
    private long lastStayStep = -1;
    private int staysThisStep;

    /// <summary>
    /// Counts collision and trigger stays together and restarts when the step number changes. Two
    /// stays in one step give 2, and the first in the next gives 1. After a step without stays the
    /// old number remains.
    /// </summary>
    private void CountStay()
    {
        var step = Physics.StepCount;
        if (step != lastStayStep)
        {
            lastStayStep = step;
            staysThisStep = 0;
        }
        staysThisStep++;
        StaysInLastStep = staysThisStep;
    }

    protected internal override void OnCollisionEnter(Collision collision)
    {
        Enter++;
        // Each new enter overwrites these details, so they belong to the first one just as long as
        // Enter is 1.
        EnterOther = collision.Other;
        EnterNormal = collision.Normal;
        EnterRelativeVelocity = collision.RelativeVelocity;
        EnterContactCount = collision.ContactCount;
    }

    protected internal override void OnCollisionStay(Collision collision)
    {
        Stay++;
        CountStay();
    }

    protected internal override void OnCollisionExit(Collision collision)
    {
        Exit++;
        // Collision and trigger exits share this field, so it names whichever ended last.
        ExitOther = collision.Other;
    }

    protected internal override void OnTriggerEnter(Collider other)
    {
        TriggerEnter++;
        TriggerOther = other.Owner;
    }

    protected internal override void OnTriggerStay(Collider other)
    {
        TriggerStay++;
        CountStay();
    }

    protected internal override void OnTriggerExit(Collider other)
    {
        TriggerExit++;
        ExitOther = other.Owner;
    }
}
